/*
 * Carries the figures that the board's template builders copy into bodies, colliders and
 * behaviours, grouped in one nested record per kind of piece. Builders reach them through Current,
 * which loads them once and then shares the same object. The properties are required and
 * init-only, so whatever constructs the object has to supply them and they cannot be reassigned
 * later.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The numbers of the board pieces and bubble effects, as tuning/board has them.</summary>
public sealed class BoardTuning
{
    /// <summary>
    /// The backing field is null until the first read, so nothing loads before a builder asks. If
    /// loading throws, it stays null and the next read tries again.
    /// </summary>
    public static BoardTuning Current => field ??= Assets.Json<BoardTuning>("tuning/board");

    public required IceTuning Ice { get; init; }
    public required CrateTuning Crate { get; init; }
    public required BombTuning Bomb { get; init; }
    public required CageTuning Cage { get; init; }
    public required BounceTuning Bounce { get; init; }
    public required float FrostRadius { get; init; }
    public required float ThornsRadius { get; init; }
    public required WindTuning Wind { get; init; }
    public required Color[] TeleportColors { get; init; }

    /// <summary>How a piece's art gives when it is hit.</summary>
    public required JuicyBounce Squash { get; init; }

    public sealed record IceTuning(float MinVelocity);

    public sealed record CrateTuning(
        float MinVelocity, float Mass, float LinearDrag, PhysicsMaterial Material, int DropBubbles, float DropForce);

    public sealed record BombTuning(
        float Radius, float Mass, float LinearDrag, float MinVelocity,
        float ExplosionForce, float ExplosionDistance, float ExplosionDelay, Curve ExplosionAnimation);

    public sealed record CageTuning(
        float Radius, float CaptureRadius, float Mass, float LinearDrag, float WingBeat, float Strength,
        float LaunchForce, float CaptureDuration, float MinVelocity, float StunDuration);

    public sealed record BounceTuning(float Radius, float Force);

    public sealed record WindTuning(Vector2 Size, float Force, float InitialForce, float SideForce, float SideZoneSize);
}
