namespace Orvane;

/// <summary>Loads the player's progress once, hands out its records by name, and writes it when it is marked.</summary>
public static class SaveController
{
    public const string SAVE_FILE_NAME = "save";

    /// <summary>Seconds between automatic saves.</summary>
    public const int SAVE_DELAY = 30;

    private const string LogTag = "[Save Controller]";

    private static GlobalSave globalSave = new();
    private static bool isSaveLoaded;

    // A write that fails raises it again, from its own thread.
    private static volatile bool isSaveRequired;

    // Each write follows on from the one before, so they never overlap and the newest lands last.
    private static Task lastWrite = Task.CompletedTask;

    static SaveController() => GameLoop.Quitting += FinishWriting;

    public static event SimpleCallback? OnSaveLoaded;

    public static bool IsSaveLoaded => isSaveLoaded;

    /// <summary>Setting it does not mark the save.</summary>
    public static int LevelId
    {
        get => globalSave.levelId;
        set => globalSave.levelId = value;
    }

    public static float GameTime => globalSave.GameTime;

    public static DateTime LastExitTime => globalSave.LastExitTime;

    private static BaseSaveWrapper Wrapper => BaseSaveWrapper.ActiveWrapper;

    /// <param name="overrideTime">The time to start counting from; -1 takes the game's.</param>
    public static void Initialise(bool useAutoSave, bool clearSave = false, float overrideTime = -1)
    {
        var time = overrideTime == -1 ? Clock.Time : overrideTime;
        if (clearSave)
            InitClear(time);
        else
            Load(time);

        if (useAutoSave)
            Tween.InvokeRoutine(SaveRegularly());
    }

    public static void Load(float time)
    {
        if (isSaveLoaded)
            return;

        globalSave = Wrapper.Load(SAVE_FILE_NAME);
        globalSave.Init(time);
        globalSave.RecordLost += KeepDamagedCopy;
        Log.Info($"{LogTag}: Save is loaded!");
        isSaveLoaded = true;
        OnSaveLoaded?.Invoke();
    }

    public static void InitClear(float time)
    {
        globalSave = new GlobalSave();
        globalSave.Init(time);
        Log.Info($"{LogTag}: Created clear save!");
        isSaveLoaded = true;
    }

    /// <returns>None before the save is loaded.</returns>
    public static T? GetSaveObject<T>(string uniqueName) where T : class, ISaveObject, new() =>
        GetSaveObject<T>(NameHash.Of(uniqueName));

    public static T? GetSaveObject<T>(int hash) where T : class, ISaveObject, new() =>
        CheckLoaded() ? globalSave.GetSaveObject<T>(hash) : null;

    public static void MarkAsSaveIsRequired() => isSaveRequired = true;

    public static void Save()
    {
        if (isSaveRequired)
            ForceSave();
    }

    public static void ForceSave()
    {
        if (!CheckLoaded())
            return;

        globalSave.Flush();
        var snapshot = globalSave.Snapshot();
        isSaveRequired = false;
        if (Wrapper.UseThreads())
        {
            // On a thread of its own, never queued on whatever scheduler the game happens to run on: there it could
            // wait behind the game, which may itself be waiting for the write.
            lastWrite = lastWrite.ContinueWith(
                _ => Write(snapshot), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
        }
        else
        {
            Write(snapshot);
        }
    }

    /// <summary>Returns once every write that was started has landed or failed.</summary>
    public static void WaitForWrites() => lastWrite.Wait();

    public static void SaveCustom(GlobalSave save) => WriteNow(save, SAVE_FILE_NAME);

    public static void PresetsSave(string fullFileName)
    {
        if (CheckLoaded())
            WriteNow(globalSave, fullFileName);
    }

    public static void DeleteSaveFile()
    {
        WaitForWrites();
        Wrapper.Delete(SAVE_FILE_NAME);
    }

    /// <summary>Reads the file afresh, and leaves the loaded save as it is.</summary>
    public static GlobalSave GetGlobalSave()
    {
        WaitForWrites();
        var save = Wrapper.Load(SAVE_FILE_NAME);
        save.Init(Clock.Time);
        return save;
    }

    public static void UpdateTime(float time) => globalSave.Time = time;

    public static void Info()
    {
        foreach (var container in globalSave.saveObjectsList)
        {
            Log.Info($"Hash: {container.Hash}");
            Log.Info($"Save Object: {container.SaveObject}");
        }
    }

    private static bool CheckLoaded()
    {
        if (!isSaveLoaded)
            Log.Error("Save controller has not been initialized");
        return isSaveLoaded;
    }

    private static void Write(GlobalSave snapshot)
    {
        try
        {
            Wrapper.Save(snapshot, SAVE_FILE_NAME);
            Log.Info($"{LogTag}: Game is saved!");
        }
        catch (Exception e)
        {
            isSaveRequired = true;
            if (SafeFile.IsRefusal(e))
                Log.Error($"{LogTag}: The game could not be saved, and will be at the next chance: {e.Message}");
            else
                Log.Fault(e);
        }
    }

    private static void WriteNow(GlobalSave save, string fileName)
    {
        WaitForWrites();
        save.Flush();
        Wrapper.Save(save, fileName);
    }

    private static void FinishWriting()
    {
        // Should the write under way fail, this is the last chance to make up for it.
        WaitForWrites();
        Save();
        WaitForWrites();
    }

    private static void KeepDamagedCopy()
    {
        // One copy holds every damaged record of this load.
        globalSave.RecordLost -= KeepDamagedCopy;
        Wrapper.KeepDamagedCopy(SAVE_FILE_NAME);
    }

    private static IEnumerable<Wait> SaveRegularly()
    {
        while (true)
        {
            yield return Wait.Seconds(SAVE_DELAY);
            Save();
        }
    }
}
