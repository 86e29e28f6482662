/*
 * Maps names onto files under one root path, so that SafeFile can write a draft and then move it
 * over the real file.
 */
namespace Hollowcrest.Engine;

/// <summary>A data folder on disk, created when it is first written to.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    public string PathOf(string name) => Path.Combine(path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] contents)
    {
        Directory.CreateDirectory(path);
        using var file = File.Create(PathOf(name));
        file.Write(contents);
        // Forces the bytes to the disk before returning, so that a rename which follows cannot
        // outlast its contents.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name)
    {
        // File.Delete would throw while the folder itself does not exist yet.
        if (Exists(name))
            File.Delete(PathOf(name));
    }
}
