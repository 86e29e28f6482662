/*
 * Adds bursts and spawn shapes to the steady stream of the base emitter. Init sizes the pool for
 * stream and bursts together and must run before anything spawns; FirstFrame calls it unless
 * someone already has. While the system plays, the base class calls Emit each frame, which feeds
 * the stream and then fires the bursts that are due.
 */
namespace Orvane;

/// <summary>Emits UI particles from a shape, steadily and in bursts.</summary>
public sealed class UIParticleSystem : UIParticleEmitter
{
    [NotCopied] private BurstData[] burstsData = [];
    [NotCopied] private bool isInited;

    /// <summary>Starts the stream and the bursts afresh. Left uncalled, it runs on the first frame.</summary>
    public void Init()
    {
        var size = StreamSize + settings.bursts.Sum(burst => burst.count * WavesAliveAtOnce(burst));
        burstsData = [.. settings.bursts.Select(burst => new BurstData(burst))];
        Log.Info($"[UI Particles]: Pool size is {size}.");
        // The pool is created only once, so calling Init again restarts the emission but keeps the
        // first pool and its size.
        FillPool(size);
        RestartStream(settings.startDelay);
        isInited = true;
    }

    protected override void WhenEnabled()
    {
        IsPlaying = settings.playOnAwake;
        if (!IsPlaying)
            return;

        DisableWhenReady = false;
        // Only the stream's clock restarts here; burst counters and times are renewed by Init.
        RestartStream(settings.startDelay);
    }

    protected override void FirstFrame()
    {
        if (!isInited)
            Init();
    }

    private protected override void Emit()
    {
        base.Emit();
        foreach (var burst in burstsData)
        {
            // Each burst fires at most one wave a frame, so overdue waves follow one by one in the
            // next frames.
            if (!burst.IsActive || Clock.Time < burst.timeToSpawn)
                continue;

            for (var i = 0; i < burst.burstSettings.count; i++)
                Spawn(age: Clock.Time - burst.timeToSpawn);
            burst.counter++;
            // Counting on from the due time, not from now, keeps late frames from shifting the
            // later waves.
            burst.timeToSpawn += burst.burstSettings.interval;
        }
    }

    private protected override (Vector2 Position, Vector2 Outward) NextBirthplace()
    {
        var position = settings.shape switch
        {
            UIParticleSettings.Shape.Circle => Rng.InsideUnitCircle() * settings.circleRadius,
            UIParticleSettings.Shape.Rect => Rect.Around(Vector2.Zero, settings.rectSize).At(new(Rng.Value, Rng.Value)),
            _ => Vector2.Zero,
        };
        // The outward direction runs from the centre through the birthplace, so a Point shape has
        // none.
        return (position, position.Unit());
    }

    private int WavesAliveAtOnce(UIParticleSettings.BurstSettings burst)
    {
        // A burst fires at most once a frame; without this floor an interval of 0 would ask for a pool without end.
        var waves = (int)(settings.lifetime.Max / Math.Max(burst.interval, Clock.FixedDelta));
        // With a longest life of 2 seconds and an interval of 0.5, 4 waves overlap; a burst of 3
        // loops needs room for only 3.
        return burst.loopsCount < 0 ? waves : Math.Min(waves, burst.loopsCount);
    }

    private sealed class BurstData(UIParticleSettings.BurstSettings settings)
    {
        public readonly UIParticleSettings.BurstSettings burstSettings = settings;
        public int counter;
        /// <summary>
        /// The delay counts from the moment Init builds this object, and startDelay is not added to
        /// it.
        /// </summary>
        public float timeToSpawn = Clock.Time + settings.delay;

        public bool IsActive => burstSettings.loopsCount < 0 || counter < burstSettings.loopsCount;
    }
}
