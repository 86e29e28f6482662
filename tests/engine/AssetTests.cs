/*
 * Writes small JSON files into the game's data folder and reads them back as typed objects, then
 * pins the hashes of names. The loading cases share one test: a null fault means the file must be
 * read, and anything else must appear in the exception's message. Brew is the type they are read
 * into.
 */
namespace Hollowcrest.Tests;

/// <summary>Reading the data files, and the name hashes that saves hold.</summary>
public sealed class AssetTests
{
    [Theory]
    [InlineData("""{ "tint": "#102030", "shape": [[0, 1], [1, 2]], "mood": "Calm" }""", null)]
    [InlineData("""{ "tint": "plum" }""", "$.tint")]
    [InlineData("""{ "tint": "#102030", "shape": [[1, 0], [0, 1]] }""", "$.shape")]
    [InlineData("""{ "tint": "#102030", "mood": "Cross" }""", "$.mood")]
    [InlineData("""{ "tint": "#102030", "tnit": 1 }""", "tnit")]
    [InlineData("""{ "tint": "#102030", "icon": "nowhere" }""", "assets/art/nowhere.svg")]
    [InlineData("{ }", "tint")]
    [InlineData("{ \"tint\"", "line 1")]
    public void A_data_file_is_read_or_its_field_blamed(string json, string? fault) => FreshGame.RunUnstarted(game =>
    {
        // The folder is switched before Start, so that assets are looked up where the test writes.
        game.AssetFolder = game.DataFolder;
        game.Start();
        File.WriteAllText(Path.Combine(game.DataFolder, "brew.json"), json);

        if (fault is null)
        {
            Assert.Equal(1.5f, Assets.Json<Brew>("brew").Shape!.Evaluate(0.5f));
            return;
        }

        var message = Assert.Throws<AssetException>(() => Assets.Json<Brew>("brew")).Message;
        Assert.StartsWith("assets/brew.json: ", message);
        Assert.Contains(fault, message);
    });

    /// <summary>
    /// A change to the hash would stop old saves matching their names. Hashing ends at a NUL, which
    /// is why the last two cases agree.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("abc\0def", 1099313834)]
    public void Names_hash_as_existing_saves_expect(string name, int hash) => Assert.Equal(hash, NameHash.Of(name));

    public enum Mood
    {
        Calm,
    }

    /// <summary>
    /// A file must give tint and may leave out icon, and a name that matches no field, such as
    /// tnit, is refused.
    /// </summary>
    public sealed class Brew
    {
        public required Color tint;
        public Curve? shape;
        public Mood mood;
        public Sprite? icon;

        public Curve? Shape => shape;
    }
}
