namespace Orvane;

/// <summary>Leaves UI particles behind a moving rectangle.</summary>
public sealed class UIParticleTrail : UIParticleEmitter
{
    public required RectNode targetRect;

    /// <summary>The direction that counts as outwards for the particles born from now on.</summary>
    public Vector2 NormalizedVelocity { get; set; }

    public Vector2 AnchoredPos { get => RectNode.AnchoredPosition; set => RectNode.AnchoredPosition = value; }

    public void Init()
    {
        DisableWhenReady = false;
        RestartStream();
    }

    protected override void WhenCreated()
    {
        FillPool(StreamSize);
        RestartStream();
    }

    private protected override (Vector2 Position, Vector2 Outward) NextBirthplace() =>
        (targetRect.AnchoredPosition, NormalizedVelocity);
}
