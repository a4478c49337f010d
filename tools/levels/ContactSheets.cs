/*
 * Paints boards and plates onto PNG contact sheets. DrawBoards and DrawPlates turn their subjects
 * into cells, each a caption with a paint delegate, and Draw sets the cells out on a grid and
 * writes the file. Draw moves the canvas to the middle of a cell before painting it, so the
 * delegates paint around zero. Level positions count y upwards and the canvas counts it downwards,
 * so y and angles are negated on the way.
 */
using Pelmora.Game.LevelPlay;
using SkiaSharp;

namespace Pelmora.Tools.Levels;

/// <summary>Draws boards and plates side by side, to be looked over.</summary>
internal static class ContactSheets
{
    private const int BoardsOnASheet = 30;
    private const float SheetWidth = 2000;
    private const float CaptionSize = 64;

    private static readonly SKColor Backdrop = new(0xFF2E2C86);
    private static readonly SKColor SlotColour = new(0xFF434C68);

    /// <summary>Writes "boards-01.png" and so on.</summary>
    public static void DrawBoards(IReadOnlyList<int> stages, string folder)
    {
        var recipes = LevelSource.Recipes;
        // Zip pairs by position, so Cook has to return one level per stage in the order asked. The
        // caption ends with the counts of plates and screws.
        var cells = stages.Zip(LevelSource.Cook(stages), (stage, level) => new Cell(
            $"{LevelSource.Label(stage)} {recipes[stage].Design} {level.metalLists!.Length}/{level.screwList!.Length}",
            canvas => DrawBoard(canvas, level)));
        // Sixty-five boards make sheets of 30, 30 and 5, numbered 01 to 03.
        foreach (var (number, sheet) in cells.Chunk(BoardsOnASheet).Index())
        {
            // More than 12 boards get eight columns, fewer get up to four; three boards get three,
            // which leaves no empty column.
            var columns = Math.Min(sheet.Length, sheet.Length > 12 ? 8 : 4);
            Draw(sheet, columns, new Vector2(1040, 1540), Path.Combine(folder, $"boards-{number + 1:00}.png"));
        }
    }

    /// <summary>Writes "plates.png": every plate type, the geometric ones in changing layer colours.</summary>
    public static void DrawPlates(string folder)
    {
        var types = PlateCatalogue.GeometricTypes.Concat(PlateCatalogue.FigureTypes);
        var cells = types.Select((type, i) => new Cell(type.ToString(), canvas =>
        {
            var shape = PlateCatalogue.Get(type);
            var size = shape.Max - shape.Min;
            // Fits the longer side into 680 units but enlarges by no more than 1.5: a side of 1360
            // is halved, while one of 340 would need 2 and gets 1.5.
            canvas.Scale(Math.Min(1.5f, 680 / Math.Max(size.X, size.Y)));
            // Layers count from 1, so the remainder is raised by one; after the last layer the
            // colours start again.
            DrawPlate(canvas, new MetalInfo { type = type, scaleX = 1, layer = i % BoardMetrics.LayerCount + 1 });
        }));
        Draw([.. cells], 10, new Vector2(780, 900), Path.Combine(folder, "plates.png"));
    }

    private static void Draw(Cell[] cells, int columns, Vector2 cellSize, string path)
    {
        // Shrinks a sheet to SheetWidth but never enlarges it: eight columns of 1040 give about
        // 0.24, while a single column would give 1.92 and stays at 1.
        var scale = Math.Min(1, SheetWidth / columns / cellSize.X);
        // Rounds up, so that a last row that is not full still gets its space: 30 cells in eight
        // columns take four rows.
        var rows = (cells.Length + columns - 1) / columns;
        using var surface =
            SKSurface.Create(new SKImageInfo((int)(columns * cellSize.X * scale), (int)(rows * cellSize.Y * scale)));
        using var typeface = SKTypeface.FromFile(Path.Combine(Assets.Folder, "fonts", "Nunito-Black.ttf"));
        using var font = new SKFont(typeface, CaptionSize);
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var canvas = surface.Canvas;
        canvas.Clear(Backdrop);
        foreach (var (index, cell) in cells.Index())
        {
            canvas.Save();
            canvas.Scale(scale);
            // Comes after the scaling, so it counts in unscaled cell units. With eight columns,
            // cell 9 falls in column 1, row 1, and the half moves the origin to its middle.
            canvas.Translate((index % columns + 0.5f) * cellSize.X, (index / columns + 0.5f) * cellSize.Y);
            canvas.DrawText(cell.Caption, 0, cellSize.Y / 2 - CaptionSize * 0.8f, SKTextAlign.Center, font, ink);
            cell.Paint(canvas);
            canvas.Restore();
        }

        // The full path is taken first because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }

    /// <summary>
    /// Later pictures cover earlier ones, so the order is board, holes, plates from the lowest
    /// layer up, then screws with their locks and keys.
    /// </summary>
    private static void DrawBoard(SKCanvas canvas, Level level)
    {
        // The picture goes halfway between Top and Bottom, with y negated: 500 and -700 would
        // place it at 100, below the cell's middle.
        BoardPictures.All[level.boardIndex].Paint(canvas, 0, -(BoardMetrics.Top + BoardMetrics.Bottom) / 2);
        foreach (var hole in level.holeList!)
        {
            Stamp(canvas, hole.type == HoleSelect.HOLE_REWARD ? "holes/reward" : "holes/0", hole.Pos);
        }

        foreach (var plate in level.metalLists!.OrderBy(plate => plate.layer))
        {
            DrawPlate(canvas, plate);
        }

        using var tint = SKColorFilter.CreateBlendMode(SlotColour, SKBlendMode.Modulate);
        using var slotInk = new SKPaint { ColorFilter = tint };
        foreach (var screw in level.screwList!)
        {
            Stamp(canvas, "screw/head", screw.Pos);
            var place = screw.Pos.ToVector2();
            // The slot is drawn into a layer of its own, because the ink's filter multiplies the
            // colours only when Restore lays that layer down. White parts take on SlotColour and
            // clear parts stay clear.
            canvas.SaveLayer(Painting.Centred(new(2 * BoardMetrics.ScrewRadius)).Moved(place.X, -place.Y), slotInk);
            Stamp(canvas, "screw/slot", screw.Pos);
            canvas.Restore();
            if (screw.lockType != LockState.None)
            {
                // The lock's number picks both pictures, but the key lies at a position of its
                // own, away from the screw.
                Stamp(canvas, $"locks/{(int)screw.lockType}", screw.Pos);
                Stamp(canvas, $"keys/{(int)screw.lockType}", screw.keyPos);
            }
        }
    }

    private static void DrawPlate(SKCanvas canvas, MetalInfo info)
    {
        var plate = Plate.From(info);
        canvas.Save();
        canvas.Translate(plate.Centre.X, -plate.Centre.Y);
        // The canvas applies the last transform to the art first: the plate is stretched along its
        // own x axis, then turned, then moved. Another order would skew or misplace it.
        canvas.RotateDegrees(-plate.Angle);
        canvas.Scale(info.scaleX, 1);
        PlateArt.For(info).Paint(canvas);
        if (plate.Shape.Charge is { } charge)
        {
            // Stamped before Restore, so the charge moves, turns and stretches with its plate.
            Stamp(canvas, "charge", new(charge));
        }

        canvas.Restore();
    }

    private static void Stamp(SKCanvas canvas, string picture, Vector3Serialization position) =>
        Picture.Svg("level/" + picture).Paint(canvas, position.ToVector2().X, -position.ToVector2().Y);

    private sealed record Cell(string Caption, Action<SKCanvas> Paint);
}
