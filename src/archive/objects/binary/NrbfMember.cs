using System.Reflection;
using System.Runtime.Serialization;

namespace Kestrow.Archive;

/// <summary>A stored field: a primitive, a text, or an array, list or set of primitives.</summary>
internal sealed class NrbfMember
{
    private static readonly Type[] Collections = [typeof(List<>), typeof(HashSet<>)];

    private readonly FieldInfo _field;

    public NrbfMember(FieldInfo field)
    {
        _field = field;
        if (field.FieldType == typeof(string))
            return;

        var elementType = ElementTypeOf(field.FieldType);
        IsSequence = elementType != null;
        Primitive = NrbfPrimitive.Find(elementType ?? field.FieldType)
            ?? throw new SerializationException($"The field {field.Name} of type {field.FieldType} cannot be stored.");
    }

    public string Name => _field.Name;

    /// <summary>The type of the field or of its elements; null for a text.</summary>
    public NrbfPrimitive? Primitive { get; }

    public bool IsSequence { get; }

    public object? ValueIn(object record) => _field.GetValue(record);

    /// <summary>Sets the field to what the decoder found, provided that it is of the field's own type.</summary>
    public void Assign(object record, object? stored)
    {
        var value = IsSequence && stored != null ? ToSequence(stored) : stored;
        if (value is null ? _field.FieldType.IsValueType : value.GetType() != _field.FieldType)
            throw Mismatch();

        _field.SetValue(record, value);
    }

    private static Type? ElementTypeOf(Type type)
    {
        if (type.IsSZArray)
            return type.GetElementType();

        var isCollection = type.IsGenericType && Collections.Contains(type.GetGenericTypeDefinition());
        return isCollection ? type.GenericTypeArguments[0] : null;
    }

    private object? ToSequence(object stored)
    {
        var elements = Primitive!.ReadArray(stored) ?? throw Mismatch();
        return _field.FieldType.IsArray ? elements : Activator.CreateInstance(_field.FieldType, [elements]);
    }

    private SerializationException Mismatch() => new($"The stored member {Name} is of another type.");
}
