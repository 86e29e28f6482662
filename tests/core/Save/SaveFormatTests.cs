/*
 * Checks the bytes of a save from both sides. ValidSave lets SaveController write known records,
 * which a general NRBF decoder then takes apart; ForeignSave builds a differently laid out save by
 * hand, which SaveController has to load. ValidSave's bytes, cut short or altered, and a
 * ForeignSave with a huge claimed length go through MemoryFolder to see that loading survives
 * them. A last test takes the text forms of Serializer through a file and back.
 */
using System.Formats.Nrbf;
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>The bytes of a save file, as other readers and writers of the format see them.</summary>
public sealed class SaveFormatTests
{
    private const string Container = "Orvane.SavedDataContainer";

    /// <summary>
    /// ValidSave gives these records the values 1, 2 and 3 in this order, so the third one holds
    /// the 3 that the decoder test looks for.
    /// </summary>
    private static readonly string[] names = ["levelNumber", "currency:0", "Lives"];

    /// <summary>
    /// Names and order both count: the decoder must report exactly this list, and ForeignSave
    /// writes its root values in the same order. A new name needs the count 8, the eight bytes
    /// after the names and the row of values there to grow with it.
    /// </summary>
    private static readonly string[] rootMembers =
    [
        "buildId", "levelId", "saveObjects", "saveObjectsList", "gameTime", "lastExitTime", "lastFlushTime",
        "<Time>k__BackingField",
    ];

    [Fact]
    public void Any_reader_of_the_format_finds_the_members() => FreshGame.RunEngine(game =>
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(ValidSave(game)));
        Assert.Equal("Orvane.GlobalSave", root.TypeName.FullName);
        Assert.Equal(rootMembers, root.MemberNames);
        Assert.Null(root.GetString("buildId"));

        var containers = Items(root, "saveObjects");
        Assert.Equal(names.Select(NameHash.Of), containers.Select(container => container.GetInt32("hash")));
        Assert.Equal(Container, containers[2].TypeName.FullName);
        Assert.Equal("{\"value\":3}", containers[2].GetString("json"));
        Assert.True(containers[2].GetBoolean("<Restored>k__BackingField"));

        var list = root.GetClassRecord("saveObjectsList")!;
        Assert.Equal(Container, Assert.Single(list.TypeName.GetGenericArguments()).FullName);
        Assert.Equal(3, list.GetInt32("_size"));
        // The list's array holds the same records as the plain array, and its length matches
        // _size, so this writer leaves no spare slot.
        Assert.Equal(containers, Items(list, "_items"));

        static ClassRecord[] Items(ClassRecord owner, string member) =>
            [.. ((SZArrayRecord<SerializationRecord>)owner.GetArrayRecord(member)!).GetArray().Cast<ClassRecord>()];
    });

    [Fact]
    public void A_save_of_another_writer_is_read() => FreshGame.RunEngine(game =>
    {
        game.Files.Write("save", ForeignSave(arrayLength: 2, Reference(20), Reference(21)));

        SaveController.Initialise(useAutoSave: false);
        Assert.Equal((12, 1.5f), (SaveController.LevelId, SaveController.GameTime));
        // DateTime equality compares ticks and ignores Kind, so this checks the stored moment
        // only.
        Assert.Equal(new DateTime(2025, 5, 4), SaveController.LastExitTime);
        Assert.Equal(11, SaveController.GetSaveObject<SimpleIntSave>("levelNumber")!.Value);
        Assert.True(SaveController.GetSaveObject<SimpleBoolSave>("Product_NoAds")!.Value);
    });

    [Fact]
    public void No_damage_to_a_save_crashes_the_load_or_makes_it_allocate_much() => FreshGame.RunUnstarted(game =>
    {
        var folder = new MemoryFolder();
        game.Files = folder;
        game.Start();
        var valid = ValidSave(game);

        // Length 0 is included: an empty file has to be refused like any other cut one, not taken
        // for a missing save.
        for (var length = 0; length < valid.Length; length++)
            Assert.False(IsAccepted(valid[..length]));

        // A short stream claims 500,000,000 items. The references alone would take 4 GB at 8 bytes
        // each, so a reader that allocates by the claimed length breaks the limit of 2,000,000
        // bytes in IsAccepted.
        const int Claimed = 500_000_000;
        Assert.False(IsAccepted(ForeignSave(Claimed, [(byte)14, Claimed])));

        // The fixed seed repeats the same damage on each run, so a failing round can be found
        // again.
        var random = new Random(7);
        var accepted = Enumerable.Range(0, 5000).Count(round =>
        {
            var changed = valid.ToArray();
            // One, two or three changes, depending on the round. The XOR value starts at 1 because
            // 0 would leave the byte as it was.
            for (var i = 0; i <= round % 3; i++)
                changed[random.Next(changed.Length)] ^= (byte)random.Next(1, 256);
            return IsAccepted(changed);
        });
        // Both outcomes have to occur, otherwise the rounds would have tried only one way through
        // the load.
        Assert.InRange(accepted, 1, 4999);

        bool IsAccepted(byte[] contents)
        {
            folder.Clear();
            game.Log.Clear();
            folder["save"] = contents;

            // Counts this thread only, and includes what the assertions in between allocate.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var save = SaveController.GetGlobalSave();
            Assert.All(names, name => Assert.NotNull(save.GetSaveObject<SimpleIntSave>(NameHash.Of(name))));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2_000_000);

            // The load may rename the file but not alter, copy or lose it. MemoryFolder hands the
            // array itself along, so the same instance must be left as the only entry. If it is
            // still called "save" it was accepted; under another name it was refused.
            Assert.Same(contents, Assert.Single(folder).Value);
            return folder.Exists("save");
        }
    });

    [Theory]
    [InlineData(SerializeType.Xml, null, true)]
    [InlineData(SerializeType.Json, null, true)]
    [InlineData(SerializeType.Json, "toadstool", false)]
    public void The_text_forms_give_a_record_back(SerializeType type, string? key, bool isReadable) =>
        FreshGame.RunEngine(game =>
        {
            Serializer.SerializeToDataFolder(new SimpleStringSave { Value = "moonlight" }, "note", type, key);

            var text = File.ReadAllText(game.Files.PathOf("note"));
            Assert.Equal(isReadable, text.Contains("moonlight"));
            // The reader has to take a space for a plus; a text without a plus goes back
            // unchanged.
            File.WriteAllText(game.Files.PathOf("note"), text.Replace('+', ' '));
            Assert.Equal("moonlight", Serializer.DeserializeFromDataFolder<SimpleStringSave>("note", type, key).Value);
        });

    private static byte[] ValidSave(HeadlessGame game)
    {
        var save = new GlobalSave { levelId = 5 };
        foreach (var (index, name) in names.Index())
            save.GetSaveObject<SimpleIntSave>(NameHash.Of(name))!.Value = index + 1;
        // The folder is read straight afterwards, so the write must have landed by the time
        // SaveCustom returns.
        SaveController.SaveCustom(save);
        return game.Files.Read("save");
    }

    /// <summary>
    /// Another library, the records in another order, a text out of line and a list with room to spare.
    /// </summary>
    private static byte[] ForeignSave(int arrayLength, params object[][] arrayItems)
    {
        const int Library = 9;
        const string List = $"System.Collections.Generic.List`1[[{Container}, Other.Game]]";
        // Object ids tie the records together, and a reference may come before its target: the
        // root points to array 3 and list 4, which follow later, and record 20 points to text 30
        // behind it. The list keeps its items in array 5, of length 4, while its _size is 2.
        object[][] records =
        [
            [(byte)0, 1, -1, 1, 0],
            [(byte)12, Library, "Other.Game"],
            [(byte)5, 1, "Orvane.GlobalSave", 8, .. rootMembers, new byte[] { 1, 0, 4, 3, 0, 0, 0, 0 }],
            [(byte)8, $"{Container}[]", Library, List, new byte[] { 11, 13, 11, 11 }, Library],
            [(byte)10, 12, .. Reference(3), .. Reference(4), 1.5f, new DateTime(2025, 5, 4).Ticks, 0f, 0f],

            [(byte)5, 21, Container, 3, "hash", "json", "<Restored>k__BackingField"],
            [new byte[] { 0, 1, 0, 8, 1 }, Library],
            [NameHash.Of("Product_NoAds"), (byte)6, 31, "{\"value\":true}", true],
            [(byte)1, 20, 21, NameHash.Of("levelNumber"), .. Reference(30), true],
            [(byte)6, 30, "{ \"value\": 11 }"],

            [(byte)4, 4, List, 3, "_items", "_size", "_version", new byte[] { 4, 0, 0 }, $"{Container}[]", Library],
            [new byte[] { 8, 8 }, .. Reference(5), 2, 17],
            [.. ArrayOf(id: 5, length: 4), .. Reference(20), .. Reference(21), (byte)13, (byte)2],
            ArrayOf(id: 3, arrayLength),
            .. arrayItems,
            [(byte)11],
        ];

        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // The run-time type of a value picks the Write overload and so its width: (byte)9 takes
        // one byte, 9 takes four, a long takes eight, and a byte array goes out without a length
        // before it. Dropping a cast to byte would shift the rest of the stream.
        foreach (var value in records.SelectMany(record => record))
            typeof(BinaryWriter).GetMethod(nameof(writer.Write), [value.GetType()])!.Invoke(writer, [value]);
        return stream.ToArray();

        static object[] ArrayOf(int id, int length) => [(byte)7, id, (byte)0, 1, length, (byte)4, Container, Library];
    }

    private static object[] Reference(int id) => [(byte)9, id];

    private sealed class MemoryFolder : Dictionary<string, byte[]>, IDataFolder
    {
        public string PathOf(string name) => name;

        public bool Exists(string name) => ContainsKey(name);

        public byte[] Read(string name) => this[name];

        public void Write(string name, byte[] contents) => this[name] = contents;

        public void Move(string from, string to)
        {
            // Replaces a file that is already at the target. A missing source throws here, before
            // anything has changed.
            this[to] = this[from];
            Remove(from);
        }

        public void Delete(string name) => Remove(name);
    }
}
