namespace Hollowcrest.Engine;

/// <summary>Cuts its children off at its rectangle, for drawing and for the pointer.</summary>
public sealed class ClipArea : Component;
