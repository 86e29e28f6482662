using Hollowcrest.Scenes;

namespace Hollowcrest.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, GameOptions Game, string? Browser = null);
