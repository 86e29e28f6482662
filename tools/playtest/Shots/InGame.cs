using Orvane.IAPStore;
using Orvane.Map;

namespace Hollowcrest.Playtest;

/// <summary>Questions and orders for the running game. They run inside it, between two frames.</summary>
internal static class InGame
{
    /// <summary>Fast enough to fling, and slower than anything that is still moving on its own.</summary>
    private const float RestingSpeed = 0.05f;

    /// <summary>The sheet has a row a branch and a column a stage, and fills the window from edge to edge.</summary>
    private static readonly Vector2 sheetCorner = new(-2.8f, 5.85f);

    private static readonly Vector2 sheetSpacing = new(1.4f, -1.3f);

    /// <summary>The sandbox page's Approve button.</summary>
    public static ByteColor ApproveGreen { get; } = new(0x6C, 0xCB, 0x3C, 0xFF);

    /// <summary>Where a widget in reach is and how opaque it is; none while it is out of reach.</summary>
    public static float[]? LookOf(string pathEnd)
    {
        if (Scenery.FindAll(pathEnd).FirstOrDefault(Scenery.CanReach) is not { } widget)
            return null;

        var place = widget.Transform is RectNode node
            ? node.WorldRect
            : new Rect(widget.Transform.Position2D, widget.Transform.Position2D);
        var opacity = 1f;
        for (var holder = widget.Transform; holder is not null; holder = holder.Parent)
            opacity *= holder.SceneObject.Find<CanvasGroup>()?.Alpha ?? 1;
        return [place.Min.X, place.Min.Y, place.Max.X, place.Max.Y, opacity];
    }

    /// <summary>
    /// Nothing grows, rolls or merges, and no icon is on its way to a card; or it is past the time to stop waiting.
    /// </summary>
    public static bool FieldHasSettled(float deadline) =>
        Clock.RealTime > deadline
        || LevelController.LevelBehavior.GetBubbles() is [_, ..] bubbles
        && bubbles.TrueForAll(bubble => !bubble.IsMerging && bubble.RB.Velocity.Length() < RestingSpeed && HasGrown(bubble))
        && !UIController.GamePage.FlyingObjects.containerTransform.Children.Any(icon => icon.SceneObject.IsActive);

    /// <summary>The level ids, counted from 0, and the shape's name, in the order of the levels.</summary>
    public static (int, string)[] FirstLevelOfEachShape() =>
    [
        .. LevelController.Database.levels.Select((level, id) => (id, level.LevelShapeType.ToString()))
            .DistinctBy(level => level.Item2),
    ];

    /// <summary>The first level on a plain field, which has room for the sheet of bubbles.</summary>
    public static int PlainLevel() =>
        Array.FindIndex(LevelController.Database.levels, level => level.LevelShapeType == LevelShapeType.Base);

    /// <summary>Makes a level the highest reached and the one on offer, with every life to play it.</summary>
    public static void Unlock((int LevelId, int Lives) state)
    {
        LivesManager.SetLifes(state.Lives);
        LevelController.MaxLevelReached = SaveController.LevelId = state.LevelId;
        GameController.OnLevelManuallyChanged();
        Scenery.Find("Scripts Holder").Get<MapBehavior>().Init();
    }

    /// <summary>Uses every power-up up, and tells where the first button on the bar is.</summary>
    public static Vector2 EmptyPowerUpButton()
    {
        PUController.ResetDebugAmount();
        var buttons = PUController.PowerUpsUIController.SceneObject.FindInChildren<PUUIBehavior>().ToList();
        buttons.ForEach(button => button.Redraw());
        return Scenery.MiddleOf(buttons.First(button => Scenery.CanReach(button.SceneObject)).SceneObject);
    }

    /// <summary>The price button of the offer that lies lowest in the store.</summary>
    public static string LastOfferButton() =>
        Scenery.FindAll("Buy").Where(button => button.FindInParents<IAPStoreUI>() is not null)
            .MinBy(button => Scenery.MiddleOf(button).Y)!.ToString();

    public static bool LastOfferIsInReach() => Scenery.CanReach(Scenery.Find(LastOfferButton()));

    public static bool IsPaying() => WebViewCanvas.Required.IsRunning;

    /// <summary>Empties the field and its queue, and stops the level from ending.</summary>
    public static void ClearField()
    {
        LevelController.Level.SpawnQueue.Clear();
        foreach (var bubble in LevelController.LevelBehavior.GetBubbles().ToList())
            bubble.Pop();
    }

    /// <summary>Every stage of every branch, held still where it is put.</summary>
    public static void LayOutEveryBubble()
    {
        LevelController.IsGameplayActive = false;
        Scenery.Find("Game Page").SetActive(false);
        Scenery.Find("Level Label").SetActive(false);
        foreach (var branch in Enum.GetValues<Branch>())
        {
            for (var stage = 0; LevelController.CreateBubbleData(new Requirement(branch, stage, 1), out var data); stage++)
            {
                var place = sheetCorner + new Vector2(stage, (int)branch) * sheetSpacing;
                var bubble = LevelController.LevelBehavior.SpawnBubble(data, new(place, 0), true, Vector2.Zero);
                bubble.DisablePhysics();
            }
        }
    }

    public static bool AllBubblesHaveGrown() =>
        LevelController.LevelBehavior.GetBubbles() is { Count: > 0 } bubbles && bubbles.TrueForAll(HasGrown);

    private static bool HasGrown(BubbleBehavior bubble) =>
        Math.Abs(bubble.Transform.LocalScale.X - bubble.bubbleSize) < Maths.Tiny;
}
