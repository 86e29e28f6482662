namespace Hollowcrest.Tests;

/// <summary>A data folder that lets a test step in before each change to it, and refuse reads.</summary>
internal sealed class FaultyFolder(IDataFolder disk) : IDataFolder
{
    /// <summary>Gets "create", "fill", "flush" or "move", and may throw or block.</summary>
    public Action<string>? Before { get; set; }

    /// <summary>What every read throws, if anything.</summary>
    public Exception? ReadFault { get; set; }

    public static FaultyFolder StartOn(HeadlessGame game)
    {
        var folder = new FaultyFolder(game.Files);
        game.Files = folder;
        game.Start();
        return folder;
    }

    public void FailAt(string failing) => Before = step =>
    {
        if (step == failing)
            throw new IOException("No space left on device");
    };

    public string PathOf(string name) => disk.PathOf(name);

    public bool Exists(string name) => disk.Exists(name);

    public byte[] Read(string name) => ReadFault is { } fault ? throw fault : disk.Read(name);

    public void Write(string name, byte[] contents)
    {
        Before?.Invoke("create");
        disk.Write(name, []);
        Before?.Invoke("fill");
        disk.Write(name, contents[..(contents.Length / 2)]);
        Before?.Invoke("flush");
        disk.Write(name, contents);
    }

    public void Move(string from, string to)
    {
        Before?.Invoke("move");
        disk.Move(from, to);
    }

    public void Delete(string name) => disk.Delete(name);
}
