/*
 * Writes records that point at one another by number. Begin comes first and End last; between them
 * the caller starts each object with BeginObject and writes its values in the layout's order,
 * while arrays and referenced objects follow as records of their own. IdOf ties these together: a
 * reference may come before its target, since whichever is written first takes the number and the
 * other finds it again.
 */
using System.Formats.Nrbf;

namespace Orvane;

/// <summary>Writes the few MS-NRBF records that a save needs, with all its own classes in one library.</summary>
internal sealed class NrbfWriter(Stream stream) : BinaryWriter(stream)
{
    private const int LibraryId = 1;

    /// <summary>
    /// Compares by reference, so equal objects keep separate numbers, and the caller must pass the
    /// very same instance to WriteReference and to the call that writes the target.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<NrbfClass, int> describedAt = [];
    /// <summary>
    /// Objects and texts share one range of numbers with the library, so counting starts after it,
    /// and the root that Begin registers gets 2.
    /// </summary>
    private int lastId = LibraryId;

    public void Begin(object root, string library)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        BeginRecord(SerializationRecordType.SerializedStreamHeader, IdOf(root));
        Write(NoHeaders);
        Write(MajorVersion);
        Write(MinorVersion);
        BeginRecord(SerializationRecordType.BinaryLibrary, LibraryId);
        Write(library);
    }

    public void End() => Write((byte)SerializationRecordType.MessageEnd);

    /// <summary>The values of the members must follow. A class is described with its first object only.</summary>
    public void BeginObject(object instance, NrbfClass layout)
    {
        // The first object of a layout lends its number to the description. If two containers are
        // 5 and 6, the second is written as ClassWithId, 6, 5 and then its values alone. Layouts
        // are told apart by instance, so each class needs one shared NrbfClass.
        if (!describedAt.TryAdd(layout, IdOf(instance)))
        {
            BeginRecord(SerializationRecordType.ClassWithId, IdOf(instance));
            Write(describedAt[layout]);
            return;
        }

        var isOurs = layout.Type.Kind == NrbfKind.Class;
        BeginRecord(
            isOurs
                ? SerializationRecordType.ClassWithMembersAndTypes
                : SerializationRecordType.SystemClassWithMembersAndTypes,
            IdOf(instance));
        Write(layout.Name);
        Write(layout.Members.Length);
        // The format wants all the names, then all the kinds, then all the details, hence three
        // passes over the members.
        foreach (var member in layout.Members)
            Write(member.Name);
        foreach (var member in layout.Members)
            Write((byte)member.Type.Kind);
        foreach (var member in layout.Members)
            WriteDetails(member.Type);
        if (isOurs)
            Write(LibraryId);
    }

    /// <summary>Writes references; the items themselves are written apart.</summary>
    public void WriteArray(IReadOnlyList<object> items, string itemClass)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        var itemType = NrbfType.Class(itemClass);
        BeginRecord(SerializationRecordType.BinaryArray, IdOf(items));
        Write(SingleDimension);
        Write(Rank);
        Write(items.Count);
        Write((byte)itemType.Kind);
        WriteDetails(itemType);
        foreach (var item in items)
            WriteReference(item);
    }

    public void WriteReference(object? target)
    {
        if (target is null)
            WriteNull();
        else
            BeginRecord(SerializationRecordType.MemberReference, IdOf(target));
    }

    public void WriteText(string? text)
    {
        if (text is null)
        {
            WriteNull();
            return;
        }

        // A text takes a fresh number that is not kept in the table, so the same string written
        // twice is stored twice.
        BeginRecord(SerializationRecordType.BinaryObjectString, ++lastId);
        Write(text);
    }

    /// <summary>The ticks, with the kind in the top two bits.</summary>
    public void Write(DateTime time) => Write(time.Ticks | (long)time.Kind << 62);

    private void WriteNull() => Write((byte)SerializationRecordType.ObjectNull);

    /// <summary>
    /// A primitive adds its code, a platform class its name, a class of the library its name and
    /// LibraryId, and a string nothing.
    /// </summary>
    private void WriteDetails(NrbfType type)
    {
        if (type.Kind == NrbfKind.Primitive)
            Write(type.Primitive);
        if (type.ClassName is not null)
            Write(type.ClassName);
        if (type.Kind == NrbfKind.Class)
            Write(LibraryId);
    }

    private void BeginRecord(SerializationRecordType type, int id)
    {
        Write((byte)type);
        Write(id);
    }

    private int IdOf(object instance) => ids.TryGetValue(instance, out var id) ? id : ids[instance] = ++lastId;
}
