/*
 * Turns a GlobalSave into the bytes that SaveFileReader takes back. Write emits the root's values,
 * then the array if there is one, the list with its own inner array, and last the containers that
 * these refer to. The layouts only describe: the calls in Write must supply values of the same
 * types in the same order, or the reader misreads whatever follows the mismatch.
 */
namespace Orvane;

/// <summary>
/// Lays a save out as MS-NRBF records: the root, its array, its list, and the containers that both hold.
/// </summary>
internal static class SaveFileWriter
{
    private const string Library = "Hollowcrest.Core, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string Container = "Orvane.SavedDataContainer";
    /// <summary>
    /// The name begins with "System.", so the writer files the class under no library; the
    /// container's library therefore has to stand inside the name.
    /// </summary>
    private const string ContainerList = $"System.Collections.Generic.List`1[[{Container}, {Library}]]";

    /// <summary>
    /// SaveFileReader looks members up by these names, so renaming a field changes the format, and
    /// files already written lack the new name.
    /// </summary>
    private static readonly NrbfClass rootClass = new(
        "Orvane.GlobalSave",
        (nameof(GlobalSave.buildId), NrbfType.String),
        (nameof(GlobalSave.levelId), NrbfType.Int32),
        (nameof(GlobalSave.saveObjects), NrbfType.Class($"{Container}[]")),
        (nameof(GlobalSave.saveObjectsList), NrbfType.Class(ContainerList)),
        (nameof(GlobalSave.gameTime), NrbfType.Single),
        (nameof(GlobalSave.lastExitTime), NrbfType.DateTime),
        (nameof(GlobalSave.lastFlushTime), NrbfType.Single),
        ("<Time>k__BackingField", NrbfType.Single));

    private static readonly NrbfClass listClass = new(
        ContainerList,
        ("_items", NrbfType.Class($"{Container}[]")),
        ("_size", NrbfType.Int32),
        ("_version", NrbfType.Int32));

    private static readonly NrbfClass containerClass = new(
        Container,
        (nameof(SavedDataContainer.hash), NrbfType.Int32),
        (nameof(SavedDataContainer.json), NrbfType.String),
        ("<Restored>k__BackingField", NrbfType.Boolean));

    public static byte[] Write(GlobalSave save)
    {
        var stream = new MemoryStream();
        using var file = new NrbfWriter(stream);
        // Kept in a variable because its identity decides its number: the list's reference and the
        // array record must be given the same instance.
        var listItems = save.saveObjectsList.ToArray();

        // The runtime has one empty array for all; the file needs one for each owner.
        var array = save.saveObjects?.ToList();

        file.Begin(save, Library);
        file.BeginObject(save, rootClass);
        file.WriteText(save.buildId);
        file.Write(save.levelId);
        file.WriteReference(array);
        file.WriteReference(save.saveObjectsList);
        file.Write(save.gameTime);
        file.Write(save.lastExitTime);
        file.Write(save.lastFlushTime);
        file.Write(save.Time);

        // A null array has already been written as a null reference and needs no record.
        if (array is not null)
            file.WriteArray(array, Container);

        file.BeginObject(save.saveObjectsList, listClass);
        file.WriteReference(listItems);
        file.Write(listItems.Length);
        file.Write(0);
        file.WriteArray(listItems, Container);

        // The array and the list can share containers, and Union compares these by reference: A, B
        // and B, C give A, B, C. Written twice, B would repeat its number.
        foreach (var container in listItems.Union(array ?? []))
        {
            file.BeginObject(container, containerClass);
            file.Write(container.hash);
            file.WriteText(container.json);
            file.Write(container.Restored);
        }

        file.End();
        return stream.ToArray();
    }
}
