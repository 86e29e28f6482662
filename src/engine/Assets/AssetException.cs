namespace Hollowcrest.Engine;

/// <summary>An asset is missing or malformed. The game cannot go on, and says which file is at fault.</summary>
public sealed class AssetException(string file, string fault, Exception? cause = null)
    : Exception($"assets/{file}: {fault}", cause);
