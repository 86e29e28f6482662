/*
 * Looks up a style by the hash of its name, takes a copy from that style's pool and starts it.
 * Inititalise must run first: it makes the controller the static one, sets up each pool and fills
 * the lookup. Unload calls the copies back.
 */
namespace Orvane;

/// <summary>Spawns texts that float in the world, in styles that go by name.</summary>
public sealed class FloatingTextController : Component
{
    private static FloatingTextController? floatingTextController;

    public FloatingTextCase[] floatingTextCases = [];

    private readonly Dictionary<int, FloatingTextCase> floatingTextLink = [];

    public void Inititalise()
    {
        floatingTextController = this;
        foreach (var style in floatingTextCases)
        {
            style.Initialise();
            // A later style with the same name replaces the earlier one in the lookup.
            floatingTextLink[GetHash(style.name)] = style;
        }
    }

    public static int GetHash(string textStyleName) => NameHash.Of(textStyleName);

    public static FloatingTextBaseBehaviour? SpawnFloatingText(
        string name, string text, Vector3 position, Quaternion rotation, float scale = 1) =>
        SpawnFloatingText(GetHash(name), text, position, rotation, scale);

    /// <returns>None for a style that is not registered.</returns>
    public static FloatingTextBaseBehaviour? SpawnFloatingText(
        int hash, string text, Vector3 position, Quaternion rotation, float scale = 1)
    {
        // Gives null when there is no controller or no such style. The position is set here,
        // before Activate, which may read it as the start of a drift.
        var behaviour = floatingTextController?.floatingTextLink.GetValueOrDefault(hash)?.FloatingTextPool
            ?.GetPooledComponent(new PooledObjectSettings().SetPosition(position).SetRotation(rotation));
        behaviour?.Activate(text, scale);
        return behaviour;
    }

    public static void Unload()
    {
        foreach (var style in floatingTextController?.floatingTextCases ?? [])
            style.FloatingTextPool?.ReturnToPoolEverything(resetParrent: true);
    }
}
