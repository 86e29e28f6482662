namespace Hollowcrest.Engine;

/// <summary>Lets the canvas on its object take the pointer. Disabled, it also shuts out the canvases inside.</summary>
public sealed class InputRaycaster : Component;
