namespace Orvane;

/// <summary>The authored easings that the game asks for by name.</summary>
public sealed class EasingSettings : Asset
{
    public required CustomEasingFunction[] customEasingFunctions;

    public CustomEasingFunction[] CustomEasingFunctions => customEasingFunctions;
}
