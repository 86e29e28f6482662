using Orvane.BubbleMerge;

namespace Orvane.Map;

/// <summary>One stretch of the map: a picture as wide as the screen with a run of level buttons on it.</summary>
public sealed class MapChankBehavior : Component, IDragTarget
{
    public required SpriteRenderer background;

    /// <summary>What lies under the very first chunk.</summary>
    public required SceneObject bottom;

    /// <summary>From the bottom to the top.</summary>
    public required MapLevelBehavior[] levels;

    public MapBehavior Map { get; private set; } = null!;

    /// <summary>The level index of the first button.</summary>
    public int StartLevelCount { get; private set; }

    /// <summary>The height of the highest level reached above the chunk's bottom edge; -1 if it is elsewhere.</summary>
    public float CurrentLevelPosition { get; private set; }

    /// <summary>The height of the bottom edge above that of the screen, in screen heights.</summary>
    public float Position { get; private set; }

    public int LevelsCount => levels.Length;

    /// <summary>In world units.</summary>
    public float Height => background.Size.Y * Transform.LocalScale.Y;

    public void SetMap(MapBehavior map) => Map = map;

    public void Init(int startLevelCount)
    {
        StartLevelCount = startLevelCount;
        CurrentLevelPosition = -1;
        Transform.LocalScale = new(Map.Width / background.Size.X);
        foreach (var (index, level) in levels.Index())
        {
            level.Init(startLevelCount + index);
            if (level.LevelId == LevelController.MaxLevelReached)
                CurrentLevelPosition = level.Transform.Position.Y + Height / 2;
        }

        bottom.SetActive(startLevelCount == 0);
    }

    public void SetPosition(float y)
    {
        Position = y;
        Transform.Position = Transform.Position with { Y = Camera.Main!.View.Y + Map.Height * y + Height / 2 };
    }

    // A level button travels with the pointer, so a drag would end as a click on it unless something claimed the drag.
    void IDragTarget.OnDrag(PointerEvent pointer)
    {
    }
}
