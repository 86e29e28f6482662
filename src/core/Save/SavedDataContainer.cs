using System.Text.Json;

namespace Orvane;

/// <summary>Keeps one save object as JSON text under the hash of its name.</summary>
public sealed class SavedDataContainer
{
    public int hash;

    /// <summary>None until a container made in this run is first flushed.</summary>
    public string? json;

    private ISaveObject? saveObject;

    public SavedDataContainer()
    {
    }

    public SavedDataContainer(int hash, ISaveObject saveObject)
    {
        this.hash = hash;
        this.saveObject = saveObject;
        Restored = true;
    }

    public int Hash => hash;

    /// <summary>Whether the live object exists in this run. Until it does, the text is passed on untouched.</summary>
    public bool Restored { get; set; }

    public ISaveObject? SaveObject => saveObject;

    public void Flush()
    {
        saveObject?.Flush();
        if (Restored && saveObject is not null)
            json = FieldJson.Write(saveObject);
    }

    /// <returns>False when the text cannot be read, and the object has its defaults instead.</returns>
    internal bool Restore<T>() where T : class, ISaveObject, new()
    {
        Restored = true;
        try
        {
            saveObject = json is null ? new T() : FieldJson.Read<T>(json);
            return true;
        }
        catch (JsonException e)
        {
            Log.Error($"[Save Controller]: The {typeof(T).Name} {hash} cannot be read and starts afresh: {e.Message}");
            saveObject = new T();
            return false;
        }
    }

    internal SavedDataContainer Snapshot() => new() { hash = hash, json = json, Restored = Restored };
}
