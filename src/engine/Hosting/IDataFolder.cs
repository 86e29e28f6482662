namespace Hollowcrest.Engine;

/// <summary>The player's data folder. Failures are thrown as the file system throws them.</summary>
public interface IDataFolder
{
    string PathOf(string name);

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or truncates the file, and returns once its contents have reached the disk.</summary>
    void Write(string name, byte[] contents);

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);
}
