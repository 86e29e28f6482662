using System.Text;

namespace Hollowcrest.Desktop;

/// <summary>A log file that cannot grow without end: a full one replaces the one before it and a new one begins.</summary>
internal sealed class LogFile(string path) : IDisposable
{
    private const int MostBytes = 512 * 1024;

    private FileStream? stream;

    public void Append(string line)
    {
        stream ??= Open();
        if (stream.Length >= MostBytes)
        {
            stream.Dispose();
            File.Move(path, Path.ChangeExtension(path, "old.log"), overwrite: true);
            stream = Open();
        }

        stream.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
    }

    public void Dispose() => stream?.Dispose();

    // Without a buffer, so that a crash loses no line.
    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
