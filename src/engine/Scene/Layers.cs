namespace Hollowcrest.Engine;

/// <summary>
/// Numbers the named layers that objects are sorted onto, in the order in which they are first asked for.
/// </summary>
public static class Layers
{
    private static readonly List<string> names = ["Default"];

    public static int Named(string name)
    {
        if (!names.Contains(name))
            names.Add(name);
        return names.IndexOf(name);
    }
}
