namespace Orvane;

/// <summary>A box whose edges run along the axes.</summary>
public readonly record struct AlignedBox(Vector3 Center, Vector3 Size);
