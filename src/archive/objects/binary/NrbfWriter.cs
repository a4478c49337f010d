/*
 * Emits the header, the library, the class description, the member values, the arrays and the end
 * mark, in that order. Member values refer to arrays by id, and the arrays wait in a list until
 * the root record is complete. Ids and waiting arrays are never reset, so an instance serves a
 * single document.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Kestrow.Archive;

/// <summary>Writes one MS-NRBF document whose root is a flat record.</summary>
internal sealed class NrbfWriter(BinaryWriter writer)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int NoHeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;

    private readonly List<(int Id, NrbfPrimitive Type, object[] Elements)> _arrays = [];
    /// <summary>
    /// The last id given out. The root and the library hold 1 and 2, so the first text or array
    /// gets 3.
    /// </summary>
    private int _lastId = LibraryId;

    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        PrimitiveArray = 7,
    }

    public void WriteDocument(Type type, NrbfMember[] members, object record)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaderId, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(type.Assembly.FullName!);

        WriteClass(type, members);
        foreach (var member in members)
            WriteValue(member, member.ValueIn(record));

        WriteArrays();
        Begin(SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// The order of the arms matters: a text has no Primitive, and a sequence has one just as a
    /// plain number does, so IsSequence must be tested before the fallback.
    /// </summary>
    private static BinaryType BinaryTypeOf(NrbfMember member) => member switch
    {
        { Primitive: null } => BinaryType.String,
        { IsSequence: true } => BinaryType.PrimitiveArray,
        _ => BinaryType.Primitive,
    };

    /// <summary>
    /// Describes the members in parallel runs: names, then kinds, then codes. For an int, a string
    /// and an int[], the kinds are 0, 1, 7 and the codes 8, 8, because a text carries no code. The
    /// values must follow in the same member order.
    /// </summary>
    private void WriteClass(Type type, NrbfMember[] members)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(type.FullName!);
        writer.Write(members.Length);
        foreach (var member in members)
            writer.Write(member.Name);
        foreach (var member in members)
            writer.Write((byte)BinaryTypeOf(member));
        foreach (var member in members.Where(member => member.Primitive != null))
            writer.Write(member.Primitive!.Code);

        writer.Write(LibraryId);
    }

    private void WriteValue(NrbfMember member, object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
                writer.Write(text);
                break;
            // A string is also enumerable, so its case has to come first. The reserved id links
            // this reference to the array written later, and the elements are copied out here.
            case IEnumerable elements:
                // The format wants arrays behind the record that refers to them.
                Begin(SerializationRecordType.MemberReference, ++_lastId);
                _arrays.Add((_lastId, member.Primitive!, [.. elements.Cast<object>()]));
                break;
            default:
                member.Primitive!.Write(writer, value);
                break;
        }
    }

    private void WriteArrays()
    {
        // Each array repeats the id that its reference used, then gives its length and element
        // code. An int[] of two elements with id 4 starts with 4, 2, 8.
        foreach (var (id, type, elements) in _arrays)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, elements.Length);
            writer.Write(type.Code);
            foreach (var element in elements)
                type.Write(writer, element);
        }
    }

    /// <summary>
    /// Writes the record type as one byte and each field as a four-byte integer.
    /// </summary>
    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        writer.Write((byte)record);
        foreach (var field in fields)
            writer.Write(field);
    }
}
