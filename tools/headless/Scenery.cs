namespace Hollowcrest.Headless;

/// <summary>Reads the running game as a player sees it, with or without a window.</summary>
public static class Scenery
{
    /// <summary>The objects whose path ends so, such as "Level Pop-up/Panel/Play".</summary>
    public static IReadOnlyList<SceneObject> FindAll(string pathEnd) =>
    [
        .. Stage.Objects.Where(found =>
            !found.IsDestroyed && $"/{found}".EndsWith($"/{pathEnd}", StringComparison.Ordinal)),
    ];

    /// <summary>The one object whose path ends so.</summary>
    public static SceneObject Find(string pathEnd) => FindAll(pathEnd) switch
    {
        [var only] => only,
        var found => throw new InvalidOperationException($"{found.Count} objects end in \"{pathEnd}\"."),
    };

    public static bool IsLoading => Stage.Roots.Any(root => root.SceneObject.Name == "Loading Screen");

    /// <summary>Every line of text that is drawn.</summary>
    public static IReadOnlyList<string> VisibleText()
    {
        var list = new DrawList();
        GameLoop.Draw(list);
        return [.. list.Commands.ToArray().Select(command => command.Text?.Text).OfType<string>()];
    }

    /// <summary>Whether a tap would find a widget: it is not hidden, covered or off the screen.</summary>
    public static bool CanReach(SceneObject widget) =>
        Camera.Main!.View.Contains(MiddleOf(widget))
        && HitAt(MiddleOf(widget))?.Transform.IsWithin(widget.Transform) is true;

    public static Vector2 MiddleOf(SceneObject target) =>
        target.Transform is RectNode node ? node.ToWorld(node.Rect.Center) : target.Transform.Position2D;

    public static SceneObject? HitAt(Vector2 point) => UiPointer.ObjectAt(Camera.Main!.WorldToScreen(point));
}
