namespace Orvane;

/// <summary>The settings of one service, and the step of the start-up that creates it.</summary>
public abstract class InitModule(string moduleName = "Default Module") : Asset
{
    public string moduleName = moduleName;

    public abstract void CreateComponent(Initialiser initialiser);

    /// <summary>Runs on the first frame, when every module has created its service.</summary>
    public virtual void StartInit(Initialiser initialiser) { }
}
