/*
 * Gives each of 27 plate types a template field and a named pair of methods, and ties templates to
 * types in PlateTemplates. Awake reads that list once and builds a pool for each row, so the
 * fields have to be set before it runs. Each named method then passes a fixed type to Take or
 * Return, which find the pool in _plateRecyclers. As these pools hold nothing, taking a plate
 * makes a new one and returning it removes its node. A further plate type needs a field, a row in
 * the list and, to be reached by name, its own pair.
 */
using static Pelmora.Game.LevelPlay.MetalType;

namespace Pelmora.Game.LevelPlay;

// The plate types by name: a template and a pair of operations for each.
public sealed partial class ObjectPoolManager
{
    /// <summary>
    /// A template left null does not stop Awake: its pool is still built, and the first attempt to
    /// take such a plate throws InvalidOperationException.
    /// </summary>
    public Func<Node>? Circle160Object, Circle270Object, Circle400Object, RectH120V890Object, RectH120V890_1Object;
    public Func<Node>? RectH160V270Object, RectH390V270Object, RectH520V270Object, RectV120H245Object;
    public Func<Node>? RectV120H400Object, RectV120H520Object, RectV120H645Object, ShapeXObject, ShapeLObject;
    /// <summary>
    /// ShapleWObject is the template for SHAPE_W, whose methods spell the name ShapeW.
    /// </summary>
    public Func<Node>? ShapeT_1Object, ShapeT_2Object, ShapeT_3Object, ShapeUObject, ShapleWObject, SquareObject;
    public Func<Node>? TriangleObject, SmallTriangleObject, Special_1Object, Special_2Object, Special_3Object;
    /// <summary>
    /// RectV120H5201Object belongs to RECT_V120H520_1, not to RECT_V120H520, which has its own
    /// template above.
    /// </summary>
    public Func<Node>? Special_4Object, RectV120H5201Object;

    /// <summary>
    /// Put together from the fields at each read. Awake makes a dictionary of it, so a type listed
    /// twice would throw ArgumentException there. For a type left out, CreateMetalByType returns
    /// null, RecycleMetalObject throws ArgumentOutOfRangeException and a named method throws
    /// KeyNotFoundException. The order of the rows does not matter.
    /// </summary>
    private (MetalType Type, Func<Node>? Template)[] PlateTemplates =>
    [
        (CIRCLE_160, Circle160Object),
        (CIRCLE_270, Circle270Object),
        (CIRCLE_400, Circle400Object),
        (RECT_H120V890, RectH120V890Object),
        (RECT_H120V890_1, RectH120V890_1Object),
        (RECT_H160V270, RectH160V270Object),
        (RECT_H390V270, RectH390V270Object),
        (RECT_H520V270, RectH520V270Object),
        (RECT_V120H245, RectV120H245Object),
        (RECT_V120H400, RectV120H400Object),
        (RECT_V120H520, RectV120H520Object),
        (RECT_V120H645, RectV120H645Object),
        (SHAPE_X, ShapeXObject),
        (SHAPE_L, ShapeLObject),
        (SHAPE_T_1, ShapeT_1Object),
        (SHAPE_T_2, ShapeT_2Object),
        (SHAPE_T_3, ShapeT_3Object),
        (SHAPE_U, ShapeUObject),
        (SHAPE_W, ShapleWObject),
        (SQUARE, SquareObject),
        (TRIANGLE, TriangleObject),
        (TRIANGLE_SMALL, SmallTriangleObject),
        (SPECIAL_1, Special_1Object),
        (SPECIAL_2, Special_2Object),
        (SPECIAL_3, Special_3Object),
        (SPECIAL_4, Special_4Object),
        (RECT_V120H520_1, RectV120H5201Object),
    ];

    /// <summary>
    /// Like the other named retrievals, this has its pool run the template and then moves the plate
    /// under the parent with its world placement kept. Before Awake the dictionary is empty and the
    /// call throws KeyNotFoundException, where CreateMetalByType would give null.
    /// </summary>
    public BaseMetalComponent RetrieveCircle160Object(Node parent) => Take(CIRCLE_160, parent);
    /// <summary>
    /// The method, not the plate's own type, decides the pool, and nothing compares the two;
    /// RecycleMetalObject goes by the plate instead. With a capacity above 0, a plate returned
    /// through the wrong method would later be handed out as the wrong type. The caller must let go
    /// of the plate here, as its node is removed.
    /// </summary>
    public void RecycleCircle160Object(BaseMetalComponent plate) => Return(CIRCLE_160, plate);

    public BaseMetalComponent RetrieveCircle270Object(Node parent) => Take(CIRCLE_270, parent);
    public void RecycleCircle270Object(BaseMetalComponent plate) => Return(CIRCLE_270, plate);

    public BaseMetalComponent RetrieveCircle400Object(Node parent) => Take(CIRCLE_400, parent);
    public void RecycleCircle400Object(BaseMetalComponent plate) => Return(CIRCLE_400, plate);

    public BaseMetalComponent RetrieveRectH120V890Object(Node parent) => Take(RECT_H120V890, parent);
    public void RecycleRectH120V890Object(BaseMetalComponent plate) => Return(RECT_H120V890, plate);

    /// <summary>
    /// The ending 8901 stands for RECT_H120V890_1, a type with its own template and pool beside
    /// RECT_H120V890.
    /// </summary>
    public BaseMetalComponent RetrieveRectH120V8901Object(Node parent) => Take(RECT_H120V890_1, parent);
    public void RecycleRectH120V8901Object(BaseMetalComponent plate) => Return(RECT_H120V890_1, plate);

    public BaseMetalComponent RetrieveRectH160V270Object(Node parent) => Take(RECT_H160V270, parent);
    public void RecycleRectH160V270Object(BaseMetalComponent plate) => Return(RECT_H160V270, plate);

    public BaseMetalComponent RetrieveRectH390V270Object(Node parent) => Take(RECT_H390V270, parent);
    public void RecycleRectH390V270Object(BaseMetalComponent plate) => Return(RECT_H390V270, plate);

    public BaseMetalComponent RetrieveRectH520V270Object(Node parent) => Take(RECT_H520V270, parent);
    public void RecycleRectH520V270Object(BaseMetalComponent plate) => Return(RECT_H520V270, plate);

    public BaseMetalComponent RetrieveRectV120H245Object(Node parent) => Take(RECT_V120H245, parent);
    public void RecycleRectV120H245Object(BaseMetalComponent plate) => Return(RECT_V120H245, plate);

    public BaseMetalComponent RetrieveRectV120H400Object(Node parent) => Take(RECT_V120H400, parent);
    public void RecycleRectV120H400Object(BaseMetalComponent plate) => Return(RECT_V120H400, plate);

    public BaseMetalComponent RetrieveRectV120H520Object(Node parent) => Take(RECT_V120H520, parent);
    public void RecycleRectV120H520Object(BaseMetalComponent plate) => Return(RECT_V120H520, plate);

    public BaseMetalComponent RetrieveRectV120H645Object(Node parent) => Take(RECT_V120H645, parent);
    public void RecycleRectV120H645Object(BaseMetalComponent plate) => Return(RECT_V120H645, plate);

    public BaseMetalComponent RetrieveShapeXObject(Node parent) => Take(SHAPE_X, parent);
    public void RecycleShapeXObject(BaseMetalComponent plate) => Return(SHAPE_X, plate);

    public BaseMetalComponent RetrieveShapeLObject(Node parent) => Take(SHAPE_L, parent);
    public void RecycleShapeLObject(BaseMetalComponent plate) => Return(SHAPE_L, plate);

    /// <summary>
    /// The three T types share nothing but the name: each number has its own template and pool, so
    /// a plate goes back under the number it was taken with.
    /// </summary>
    public BaseMetalComponent RetrieveShapeT_1Object(Node parent) => Take(SHAPE_T_1, parent);
    public void RecycleShapeT_1Object(BaseMetalComponent plate) => Return(SHAPE_T_1, plate);

    public BaseMetalComponent RetrieveShapeT_2Object(Node parent) => Take(SHAPE_T_2, parent);
    public void RecycleShapeT_2Object(BaseMetalComponent plate) => Return(SHAPE_T_2, plate);

    public BaseMetalComponent RetrieveShapeT_3Object(Node parent) => Take(SHAPE_T_3, parent);
    public void RecycleShapeT_3Object(BaseMetalComponent plate) => Return(SHAPE_T_3, plate);

    public BaseMetalComponent RetrieveShapeUObject(Node parent) => Take(SHAPE_U, parent);
    public void RecycleShapeUObject(BaseMetalComponent plate) => Return(SHAPE_U, plate);

    /// <summary>
    /// Plates come from ShapleWObject, through the SHAPE_W row of PlateTemplates.
    /// </summary>
    public BaseMetalComponent RetrieveShapeWObject(Node parent) => Take(SHAPE_W, parent);
    public void RecycleShapeWObject(BaseMetalComponent plate) => Return(SHAPE_W, plate);

    public BaseMetalComponent RetrieveSquareObject(Node parent) => Take(SQUARE, parent);
    public void RecycleSquareObject(BaseMetalComponent plate) => Return(SQUARE, plate);

    public BaseMetalComponent RetrieveTriangleObject(Node parent) => Take(TRIANGLE, parent);
    public void RecycleTriangleObject(BaseMetalComponent plate) => Return(TRIANGLE, plate);

    /// <summary>
    /// The type has its words the other way round, TRIANGLE_SMALL, and is separate from TRIANGLE.
    /// </summary>
    public BaseMetalComponent RetrieveSmallTriangleObject(Node parent) => Take(TRIANGLE_SMALL, parent);
    public void RecycleSmallTriangleObject(BaseMetalComponent plate) => Return(TRIANGLE_SMALL, plate);

    public BaseMetalComponent RetrieveSpecial_1Object(Node parent) => Take(SPECIAL_1, parent);
    public void RecycleSpecial_1Object(BaseMetalComponent plate) => Return(SPECIAL_1, plate);

    public BaseMetalComponent RetrieveSpecial_2Object(Node parent) => Take(SPECIAL_2, parent);
    public void RecycleSpecial_2Object(BaseMetalComponent plate) => Return(SPECIAL_2, plate);

    public BaseMetalComponent RetrieveSpecial_3Object(Node parent) => Take(SPECIAL_3, parent);
    public void RecycleSpecial_3Object(BaseMetalComponent plate) => Return(SPECIAL_3, plate);

    public BaseMetalComponent RetrieveSpecial_4Object(Node parent) => Take(SPECIAL_4, parent);
    public void RecycleSpecial_4Object(BaseMetalComponent plate) => Return(SPECIAL_4, plate);

    /// <summary>
    /// Uses RECT_V120H520_1, so its plates are made by RectV120H5201Object;
    /// RetrieveRectV120H520Object above serves the type without the suffix.
    /// </summary>
    public BaseMetalComponent RetrieveRectV120H5201Object(Node parent) => Take(RECT_V120H520_1, parent);
    public void RecycleRectV120H5201Object(BaseMetalComponent plate) => Return(RECT_V120H520_1, plate);
}
