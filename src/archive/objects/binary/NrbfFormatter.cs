using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Kestrow.Archive;

/// <summary>
/// Stores a flat record in the MS-NRBF format. Reading fills the expected type by member name, so a file never
/// chooses what is instantiated, and fields can be added or dropped between versions.
/// </summary>
internal sealed class NrbfFormatter
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, NrbfMember[]> _members = [];

    public void Serialize(BinaryWriter writer, Type type, object record) =>
        new NrbfWriter(writer).WriteDocument(type, MembersOf(type), record);

    public object Deserialize(Stream stream, Type type)
    {
        // The namespace is not compared: moving a class must not cost players their saves.
        var stored = NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true);
        if (stored.TypeName.Name != type.Name)
            throw new SerializationException($"Expected a {type.Name} but found a {stored.TypeName.Name}.");

        var record = Instantiate(type);
        foreach (var member in MembersOf(type).Where(member => stored.HasMember(member.Name)))
            member.Assign(record, stored.GetRawValue(member.Name));

        return record;
    }

    // The constructor gives the members that an older file lacks their usual start values.
    private static object Instantiate(Type type) =>
        type.GetConstructor(OwnFields, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    private static IEnumerable<FieldInfo> StoredFields(Type? type) => type is null
        ? []
        : StoredFields(type.BaseType).Concat(type.GetFields(OwnFields)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken));

    private NrbfMember[] MembersOf(Type type)
    {
        if (type.IsArray || type.Assembly == typeof(object).Assembly)
            throw new SerializationException($"A binary archive stores a record, which {type.Name} is not.");
        if (!_members.TryGetValue(type, out var members))
            _members[type] = members = [.. StoredFields(type).Select(field => new NrbfMember(field))];

        return members;
    }
}
