namespace Hollowcrest.Engine;

/// <summary>Lets the canvas on its object take the pointer. Disabled, it also shuts out the canvases inside.</summary>
public sealed class InputRaycaster : Component
{
    /// <summary>
    /// While disabled, the canvas and those inside it still stop the pointer wherever they would have caught it,
    /// and pass it to none of their widgets: a pane of glass over what lies beneath.
    /// </summary>
    public bool BlocksWhenOff { get; set; }
}
