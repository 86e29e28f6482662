using System.Formats.Nrbf;

namespace Orvane;

/// <summary>
/// Reads a save in the MS-NRBF format by the names of its members. It never loads a type that a file names.
/// </summary>
internal static class SaveFileReader
{
    /// <summary>Throws at damaged input, in many ways.</summary>
    public static GlobalSave Read(byte[] contents)
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(contents));

        // The stored list is left unread: loading builds it from the array.
        return new GlobalSave
        {
            levelId = root.GetInt32(nameof(GlobalSave.levelId)),
            saveObjects = ReadContainers(root.GetArrayRecord(nameof(GlobalSave.saveObjects)), contents.Length),
            gameTime = root.GetSingle(nameof(GlobalSave.gameTime)),
            lastExitTime = root.GetDateTime(nameof(GlobalSave.lastExitTime)),
            lastFlushTime = root.GetSingle(nameof(GlobalSave.lastFlushTime)),
        };
    }

    private static SavedDataContainer[]? ReadContainers(ArrayRecord? array, int fileLength) => array switch
    {
        null => null,

        // A few bytes can claim millions of items, while a real one takes up more than a byte.
        SZArrayRecord<SerializationRecord> items when items.Length < fileLength =>
            [.. items.GetArray(allowNulls: false).Cast<ClassRecord>().Select(ReadContainer)],
        _ => throw new FormatException("Its list of records is not one."),
    };

    private static SavedDataContainer ReadContainer(ClassRecord record) => new()
    {
        hash = record.GetInt32(nameof(SavedDataContainer.hash)),
        json = record.GetString(nameof(SavedDataContainer.json)),
    };
}
