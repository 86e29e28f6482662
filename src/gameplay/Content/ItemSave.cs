using System.Text.Json.Serialization;

namespace Orvane.BubbleMerge;

/// <summary>A board piece in its place.</summary>
public sealed class ItemSave(Item type, Vector3 position, Vector3 rotation, Vector3 scale)
{
    [JsonRequired] public Item type = type;
    [JsonRequired] public Vector3 position = position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation = rotation;

    public Vector3 scale = scale;

    /// <summary>A level file may leave out the rotation and the scale.</summary>
    public ItemSave() : this(default, Vector3.Zero, Vector3.Zero, Vector3.One)
    {
    }

    public Item Type => type;
    public Vector3 Position => position;
    public Vector3 Rotation => rotation;
    public Vector3 Scale => scale;
}
