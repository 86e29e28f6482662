namespace Hollowcrest.Engine;

/// <summary>
/// A file of the data folder that is always whole: a write replaces it in one step, and contents that could not be
/// understood are kept under another name before anything takes their place. A file that could not be read at all is
/// not written for the rest of the run. It may be used from any thread.
/// </summary>
/// <param name="logTag">What its log lines begin with.</param>
public sealed class SafeFile(string name, string logTag)
{
    private readonly Lock gate = new();

    /// <summary>Puts damaged contents under the name that it is given. Writes fail until that has worked.</summary>
    private Action<string>? rescue;

    /// <summary>Why the file, though there, could not be read: then nothing known may take its place.</summary>
    private Exception? unread;

    public string Path => Files.PathOf(name);

    private static IDataFolder Files => Host.Current.Files;

    /// <summary>Whether an exception is the file system's refusal rather than a bug.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <returns>None when the file is missing, cannot be read, or is damaged and has been moved aside.</returns>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        lock (gate)
        {
            if (!Files.Exists(name))
                return null;

            byte[] contents;
            try
            {
                contents = Files.Read(name);
            }
            // A locked or failing disk says nothing about the player's progress, which may well be intact.
            catch (Exception e) when (IsRefusal(e))
            {
                Log.Error(
                    $"{logTag}: \"{Path}\" cannot be read, so the defaults apply and it is left as it is: {e.Message}");
                unread = e;
                return null;
            }

            try
            {
                return parse(contents);
            }
            // Parsers throw all manner of things at damaged input.
            catch (Exception e)
            {
                Log.Error($"{logTag}: \"{Path}\" is damaged, so the defaults apply: {e.Message}");
                Rescue(aside => Files.Move(name, aside));
                return null;
            }
        }
    }

    /// <summary>Keeps the file as it is now under another name, because a part of it is about to be given up.</summary>
    public void KeepDamagedCopy()
    {
        lock (gate)
            Rescue(aside => Files.Write(aside, Files.Read(name)));
    }

    /// <summary>Throws as the file system does, and then the old contents are still in place.</summary>
    public void Write(byte[] contents)
    {
        lock (gate)
        {
            if (unread is not null)
                throw new IOException($"\"{Path}\" could not be read, so the defaults may not replace it.", unread);

            FinishRescue();
            var draft = $"{name}.tmp";
            Files.Write(draft, contents);
            Files.Move(draft, name);
        }
    }

    public void Delete()
    {
        lock (gate)
        {
            Files.Delete(name);
            rescue = null;
            unread = null;
        }
    }

    private void Rescue(Action<string> keepAs)
    {
        rescue = keepAs;
        try
        {
            FinishRescue();
        }
        catch (Exception e) when (IsRefusal(e))
        {
            Log.Error($"{logTag}: \"{Path}\" cannot be set aside, and is not written until it can: {e.Message}");
        }
    }

    private void FinishRescue()
    {
        if (rescue is not null && Files.Exists(name))
        {
            var aside = $"{name}.damaged";
            for (var number = 2; Files.Exists(aside); number++)
                aside = $"{name}.damaged.{number}";

            rescue(aside);
            Log.Warning($"{logTag}: The damaged file is kept as \"{Files.PathOf(aside)}\".");
        }

        rescue = null;
    }
}
