namespace Hollowcrest.Engine;

/// <summary>How a mesh is painted: once for each layer, in order.</summary>
public sealed class Material(params MaterialLayer[] layers) : Asset
{
    public MaterialLayer[] Layers { get; } = layers;

    /// <summary>The values of renderers that have none of their own.</summary>
    public MaterialValues Values { get; } = new();
}

/// <summary>One coat of a material: a fixed texture or the one in a property, tinted by another property.</summary>
public sealed record MaterialLayer(Texture? Texture = null, int? TextureProperty = null, int? ColorProperty = null);
