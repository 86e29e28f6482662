namespace Orvane;

/// <summary>Where saves are kept. Writing and deleting throw as the file system does.</summary>
public abstract class BaseSaveWrapper
{
    public static BaseSaveWrapper ActiveWrapper { get; } = new DefaultSaveWrapper();

    public abstract GlobalSave Load(string fileName);

    public abstract void Save(GlobalSave globalSave, string fileName);

    public abstract void Delete(string fileName);

    public virtual bool UseThreads() => false;

    /// <summary>Keeps the stored save under another name, before a damaged record in it is overwritten.</summary>
    public virtual void KeepDamagedCopy(string fileName) { }
}

/// <summary>Keeps saves as binary files in the data folder.</summary>
public sealed class DefaultSaveWrapper : BaseSaveWrapper
{
    private const SerializeType SAVE_SERIALIZE_TYPE = SerializeType.Binary;

    public override GlobalSave Load(string fileName) =>
        Serializer.DeserializeFromDataFolder<GlobalSave>(fileName, SAVE_SERIALIZE_TYPE);

    public override void Save(GlobalSave globalSave, string fileName) =>
        Serializer.SerializeToDataFolder(globalSave, fileName, SAVE_SERIALIZE_TYPE);

    public override void Delete(string fileName) => Serializer.DeleteFile(fileName);

    public override bool UseThreads() => true;

    public override void KeepDamagedCopy(string fileName) => Serializer.KeepDamagedCopy(fileName);
}

/// <summary>Keeps nothing, for a platform without files.</summary>
public sealed class WebGLSaveWrapper : BaseSaveWrapper
{
    public override GlobalSave Load(string fileName) => new();

    public override void Save(GlobalSave globalSave, string fileName) { }

    public override void Delete(string fileName) { }
}
