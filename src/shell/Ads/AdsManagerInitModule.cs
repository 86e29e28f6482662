namespace Orvane;

/// <summary>Holds the advertising settings, and leaves the manager unstarted: the game shows no adverts.</summary>
public sealed class AdsManagerInitModule() : InitModule("Ads Manager")
{
    public AdsData settings = new();
    public SceneObject? dummyCanvasTemplate;
    public SceneObject? gdprPanelTemplate;
    public bool loadAdOnStart = true;

    public override void CreateComponent(Initialiser initialiser)
    {
    }

    public override void StartInit(Initialiser initialiser)
    {
    }
}
