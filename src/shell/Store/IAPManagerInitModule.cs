namespace Orvane;

/// <summary>The store's settings. The catalogue is fixed and the payment side has its own, so none are needed.</summary>
public sealed class IAPSettings : Asset;

/// <summary>Starts the <see cref="IAPManager"/>, and makes the store's overlay.</summary>
public sealed class IAPManagerInitModule() : InitModule("IAP Manager")
{
    public IAPSettings settings = new();
    public required SceneObject canvas;

    public override void CreateComponent(Initialiser initialiser)
    {
        new IAPManager().Init(initialiser.SceneObject, settings);
        IAPCanvas.Instance = Template.Copy(canvas, initialiser.Transform).Get<IAPCanvas>();
    }
}
