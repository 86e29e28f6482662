/*
 * Stores records by file name in the data folder or the asset folder, in the form that the caller
 * picks. FormOf pairs the writer and the reader of each form, so a file must be read with the
 * type, and for JSON the key, that it was written with. Reading, writing, deleting and setting
 * aside in the data folder go through the one SafeFile kept for the name; the asset folder calls
 * do not.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Orvane;

/// <summary>
/// Turns records into files and back. The binary form is the save's own and takes only a <see cref="GlobalSave"/>;
/// a key encrypts the JSON form and no other.
/// </summary>
public static class Serializer
{
    /// <summary>
    /// SaveController writes from another thread, so lookups may overlap; GetOrAdd still hands
    /// every caller the one stored SafeFile. Names that differ only in case count as different.
    /// </summary>
    private static readonly ConcurrentDictionary<string, SafeFile> files = new();

    /// <summary>A missing file gives a new record. So does a damaged one, which is moved aside.</summary>
    public static T DeserializeFromDataFolder<T>(
        string fileName, SerializeType type = SerializeType.Binary, string? key = null, bool logIfMissing = false)
        where T : class, new()
    {
        var file = FileNamed(fileName);
        if (logIfMissing && !FileExists(fileName))
            Log.Warning($"File at path : \"{file.Path}\" does not exist.");
        return file.Read(FormOf<T>(type, key).Read) ?? new T();
    }

    /// <summary>
    /// The record is turned into bytes before SafeFile.Write is called, so one that cannot be
    /// serialised throws with nothing written.
    /// </summary>
    public static void SerializeToDataFolder<T>(
        T record, string fileName, SerializeType type = SerializeType.Binary, string? key = null) where T : class =>
        FileNamed(fileName).Write(FormOf<T>(type, key).Write(record));

    /// <summary>
    /// Unlike the data folder's method, this one puts no new record in place of one that fails to
    /// read. The stream must be able to tell its length.
    /// </summary>
    public static T DeserializeFromResources<T>(
        string fileName, SerializeType type = SerializeType.Binary, string? key = null) where T : class =>
        Assets.Read(fileName, stream =>
            FormOf<T>(type, key).Read(new BinaryReader(stream).ReadBytes((int)stream.Length)));

    public static void SerializeToResources<T>(
        T record, string fileName, SerializeType type = SerializeType.Binary, string? key = null) where T : class =>
        new DiskFolder(Host.Current.AssetFolder).Write(fileName, FormOf<T>(type, key).Write(record));

    public static bool FileExists(string fileName) => Host.Current.Files.Exists(fileName);

    public static void DeleteFile(string fileName) => FileNamed(fileName).Delete();

    public static void KeepDamagedCopy(string fileName) => FileNamed(fileName).KeepDamagedCopy();

    /// <summary>A copy of the stored fields that shares nothing with the record.</summary>
    public static T DeepCopy<T>(T record) where T : class => FieldJson.Read<T>(FieldJson.Write(record));

    private static SafeFile FileNamed(string fileName) => files.GetOrAdd(fileName, name => new(name, "[Save]"));

    private static Form<T> FormOf<T>(SerializeType type, string? key) where T : class
    {
        // An undefined value is only logged; it then falls to the last case and is treated as
        // binary.
        if (!Enum.IsDefined(type))
            Log.Error("Serialization type is not found.");

        // The binary pair exists for GlobalSave alone. For another T the cast gives null, which
        // becomes the exception, on reading and writing alike.
        return type switch
        {
            SerializeType.Xml => new(WriteXml, ReadXml<T>),
            SerializeType.Json => new(record => WriteJson(record, key), contents => ReadJson<T>(contents, key)),
            _ => new Form<GlobalSave>(SaveFileWriter.Write, SaveFileReader.Read) as Form<T>
                ?? throw new NotSupportedException($"{typeof(T).Name} has no binary form."),
        };
    }

    /// <summary>
    /// XML also stores public properties that can be set, which FieldJson leaves out. It serialises
    /// as T and not as the run-time class, so an instance of an undeclared subclass throws.
    /// </summary>
    private static byte[] WriteXml<T>(T record)
    {
        using var stream = new MemoryStream();
        new XmlSerializer(typeof(T)).Serialize(stream, record);
        return stream.ToArray();
    }

    private static T ReadXml<T>(byte[] contents)
    {
        using var reader = XmlReader.Create(new MemoryStream(contents));
        return (T)new XmlSerializer(typeof(T)).Deserialize(reader)!;
    }

    private static byte[] WriteJson(object record, string? key)
    {
        var json = FieldJson.Write(record);
        return Encoding.UTF8.GetBytes(string.IsNullOrEmpty(key) ? json : TextCipher.Encrypt(json, key));
    }

    /// <summary>
    /// The key must match the file: plain JSON read with a key throws a FormatException, since its
    /// opening brace is not Base64.
    /// </summary>
    private static T ReadJson<T>(byte[] contents, string? key) where T : class
    {
        var text = Encoding.UTF8.GetString(contents);
        return FieldJson.Read<T>(string.IsNullOrEmpty(key) ? text : TextCipher.Decrypt(text, key));
    }

    private sealed record Form<T>(Func<T, byte[]> Write, Func<byte[], T> Read);
}
