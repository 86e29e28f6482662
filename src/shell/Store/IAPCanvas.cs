namespace Orvane;

/// <summary>The store's overlay for a message or a wait. The payment screens bring their own, so it stays hidden.</summary>
public sealed class IAPCanvas : Component
{
    public required SceneObject loadingPanel;
    public required Label messageText;

    public static IAPCanvas? Instance { get; internal set; }
}
