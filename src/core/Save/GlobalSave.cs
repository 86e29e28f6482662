namespace Orvane;

/// <summary>The root record of the save file.</summary>
public sealed class GlobalSave
{
    public string? buildId;
    public int levelId;

    /// <summary>The containers as of the last flush.</summary>
    public SavedDataContainer[]? saveObjects;

    public List<SavedDataContainer> saveObjectsList = [];
    public float gameTime;
    public DateTime lastExitTime;
    public float lastFlushTime;

    /// <summary>
    /// Raised when a record that was asked for could not be read, while the file still holds its text.
    /// </summary>
    internal event SimpleCallback? RecordLost;

    public float Time { get; set; }

    public float GameTime => gameTime + (Time - lastFlushTime);

    public DateTime LastExitTime => lastExitTime;

    public void Init(float time)
    {
        saveObjectsList = [.. saveObjects ?? []];
        foreach (var container in saveObjectsList)
            container.Restored = false;
        lastFlushTime = Time = time;
    }

    /// <returns>The same object all through a run; none if that was first asked for as another class.</returns>
    public T? GetSaveObject<T>(int hash) where T : class, ISaveObject, new()
    {
        var container = saveObjectsList.Find(known => known.Hash == hash);
        if (container is null)
            saveObjectsList.Add(container = new SavedDataContainer(hash, new T()));
        else if (!container.Restored && !container.Restore<T>())
            RecordLost?.Invoke();
        return container.SaveObject as T;
    }

    public void Flush()
    {
        saveObjects = [.. saveObjectsList];
        foreach (var container in saveObjects)
            container.Flush();

        gameTime = GameTime;
        lastFlushTime = Time;
        lastExitTime = Clock.LocalNow;
    }

    /// <summary>What the last flush left, in a copy that another thread can write while the game goes on.</summary>
    internal GlobalSave Snapshot()
    {
        var copy = (GlobalSave)MemberwiseClone();
        copy.saveObjects = Array.ConvertAll(saveObjects ?? [], container => container.Snapshot());
        copy.saveObjectsList = [.. copy.saveObjects];
        return copy;
    }
}
