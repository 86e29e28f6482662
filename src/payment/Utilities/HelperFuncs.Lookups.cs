public static partial class HelperFuncs
{
    public static bool IsActiveScene(int index) => SceneLoader.ActiveIndex == index;

    /// <summary>The first object of a name at or below a node, however deep.</summary>
    public static Transform? FindDescendant(Transform root, string name) =>
        root.SelfAndDescendants().FirstOrDefault(node => node.SceneObject.Name == name);

    /// <summary>In pixels; none without a camera.</summary>
    public static Vector2? GetScreenPosition(Transform node) => Camera.Main?.WorldToScreen(node.Position2D);

    public static string GetDataFilePath(string name) => Host.Current.Files.PathOf(name);

    /// <summary>The first animator at or below an object.</summary>
    public static Animator? FindAnimator(SceneObject root) => root.FindInChildren<Animator>().FirstOrDefault();

    /// <summary>Does nothing.</summary>
    public static void AutoFitImage(Image image) { }
}
