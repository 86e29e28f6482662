namespace Hollowcrest.Engine;

/// <summary>Marks where the player's ears are. All sound is flat, so its position has no effect.</summary>
public sealed class AudioListener : Component;
