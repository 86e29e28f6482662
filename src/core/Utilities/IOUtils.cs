namespace Orvane;

/// <summary>Helps with folders.</summary>
public static class IOUtils
{
    /// <summary>Creates a folder and every missing one above it.</summary>
    public static void CreatePath(string path, char separator = '/')
    {
        if (!Directory.Exists(path))
            Directory.CreateDirectory(path.Replace(separator, '/'));
    }
}
