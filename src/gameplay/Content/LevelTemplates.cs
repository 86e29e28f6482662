/*
 * Ties each item, shape and background value to the SceneObject that is copied for it. The base
 * class holds the pair; the sealed classes fix the enum, so LevelDatabase can search each kind by
 * Type.
 */
namespace Orvane.BubbleMerge;

/// <summary>The template that stands for a name in the level files.</summary>
public abstract class LevelTemplate<TType>(TType type, SceneObject template) where TType : Enum
{
    public TType Type { get; } = type;

    public SceneObject Template { get; } = template;
}

public sealed class LevelItem(Item type, SceneObject template) : LevelTemplate<Item>(type, template);

public sealed class LevelShape(LevelShapeType type, SceneObject template)
    : LevelTemplate<LevelShapeType>(type, template);

public sealed class LevelBackground(LevelBackgroundType type, SceneObject template)
    : LevelTemplate<LevelBackgroundType>(type, template);
