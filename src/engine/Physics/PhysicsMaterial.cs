namespace Hollowcrest.Engine;

/// <summary>The surface of a body. Of two that meet, the bouncier one decides, and friction takes both.</summary>
public sealed class PhysicsMaterial : Asset
{
    /// <summary>The share of the closing speed that a hit gives back.</summary>
    public float Bounciness { get; init; }

    public float Friction { get; init; }
}
