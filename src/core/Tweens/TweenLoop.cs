namespace Orvane;

/// <summary>The running cases of one <see cref="TweenType"/>, in the order in which they were started.</summary>
internal sealed class TweenLoop(string name)
{
    private const int Growth = 50;

    // A case started during a pass runs in that pass. One that restarts itself on completion would therefore never
    // let the pass end, once a slow frame is longer than the case.
    private const int LongestChain = 8;

    private TweenCase?[] tweens = [];
    private int tweensCount;
    private int? reorganizeFromID;

    public int FramesCount { get; private set; }

    public IReadOnlyList<TweenCase?> Tweens => tweens;

    public void Reserve(int capacity) => Array.Resize(ref tweens, Math.Max(capacity, tweensCount));

    public void Add(TweenCase tween)
    {
        if (tweensCount == tweens.Length)
        {
            Reserve(tweensCount + Growth);
            Log.Warning(
                $"[Tween]: The amount of the tweens ({name}) was adjusted. Current size - {tweens.Length}. "
                + "Change the default amount to prevent performance leak!");
        }

        tween.Join(this);
        Place(tween, tweensCount++);
    }

    /// <summary>Notes that a case was killed. It keeps its slot until a pass ends, since one may be running.</summary>
    public void MarkForRemoval(int slot) => reorganizeFromID = Math.Min(slot, reorganizeFromID ?? slot);

    public void Pass(float delta, float unscaledDelta)
    {
        FramesCount++;
        for (int slot = 0, link = 0; link < LongestChain && slot < tweensCount; link++)
        {
            for (var end = tweensCount; slot < end; slot++)
            {
                if (tweens[slot] is not { IsActive: true } tween)
                    continue;

                var step = tween.IsUnscaled ? unscaledDelta : delta;
                if (!Guard.Run((tween, step), static call => call.tween.Advance(call.step)))
                    tween.Kill();
            }
        }

        Reorganize();
    }

    public void ForEach(Action<TweenCase> act)
    {
        for (var slot = 0; slot < tweensCount; slot++)
            act(tweens[slot]!);
    }

    public void Clear()
    {
        ForEach(static tween => tween.Kill());
        Reorganize();
    }

    private void Reorganize()
    {
        if (reorganizeFromID is not { } kept)
            return;

        for (var slot = kept; slot < tweensCount; slot++)
        {
            var tween = tweens[slot]!;
            tweens[slot] = null;
            if (tween.IsActive)
                Place(tween, kept++);
            else
                tween.ActiveId = -1;
        }

        tweensCount = kept;
        reorganizeFromID = null;
    }

    private void Place(TweenCase tween, int slot)
    {
        tweens[slot] = tween;
        tween.ActiveId = slot;
    }
}
