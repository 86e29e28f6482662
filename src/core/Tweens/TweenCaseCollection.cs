/*
 * Groups tween cases so that they can be completed or killed with one call. AddTween hooks a
 * shared counter onto each case, and the callbacks given to OnComplete run when that counter
 * reaches the size of the list.
 */
namespace Orvane;

/// <summary>
/// Cases that are killed or completed together, with one callback for when all of them have completed.
/// </summary>
public sealed class TweenCaseCollection
{
    private readonly List<TweenCase> tweenCases = [];
    private Tween.TweenCallback? onCompleteCallback;
    private int completedTweensCount;

    public IReadOnlyList<TweenCase> TweenCases => tweenCases;

    public static TweenCaseCollection operator +(TweenCaseCollection? collection, TweenCase tweenCase)
    {
        collection ??= new();
        collection.AddTween(tweenCase);
        return collection;
    }

    public void AddTween(TweenCase tweenCase) => tweenCases.Add(tweenCase.OnComplete(CountCompletion));

    public bool IsComplete() => tweenCases.TrueForAll(static member => member.IsCompleted);

    public void Complete() => tweenCases.ForEach(static member => member.Complete());

    public void Kill() => tweenCases.ForEach(static member => member.Kill());

    public void OnComplete(Tween.TweenCallback? callback) => onCompleteCallback += callback;

    private void CountCompletion()
    {
        // The count is compared with the list as it stands now, so add the whole group before its
        // first case can complete. An empty group never gets here, although IsComplete is true for
        // it.
        if (++completedTweensCount == tweenCases.Count)
            onCompleteCallback?.Invoke();
    }
}
