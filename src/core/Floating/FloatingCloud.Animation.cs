/*
 * Runs one flight as a chain of tweens per element: Scatter, then Rush, then Arrive, each set off
 * by the end of the step before. The elements share the arrival count and the bounce of the
 * target. Tweens go through Track, which gathers them in one collection, so that Kill can stop the
 * flight at any stage. The last arrival takes the flight off the list of active clouds.
 */
namespace Orvane;

public sealed partial class FloatingCloud
{
    /// <summary>
    /// One flight: the elements scatter around a point, hang there a moment and rush into the target.
    /// </summary>
    public sealed class Animation(
        Data floatingCloudData, RectNode rectNode, Transform targetTransform, int elementsAmount,
        SimpleCallback? onCurrencyHittedTarget)
    {
        private const float FirstPitch = 0.9f;
        private const float PitchStep = 0.01f;
        private const float RushTime = 0.5f;

        /// <summary>The share of a bounce that has to be over before another arrival starts the next.</summary>
        private const float BounceRestart = 0.8f;

        private readonly TweenCaseCollection tweenCaseCollection = new();
        private TweenCase? bounce;
        private int arrived;

        internal Data FloatingCloudData => floatingCloudData;

        public void PlayAnimation()
        {
            floatingCloudData.pool.ReturnToPoolEverything(resetParrent: true);
            if (floatingCloudData.appearAudioClip is { } clip)
                AudioController.PlaySound(clip);

            for (var i = 0; i < elementsAmount; i++)
                Scatter(floatingCloudData.pool.GetPooledObject()!.Get<Image>());
        }

        internal void Kill() => tweenCaseCollection.Kill();

        private void Scatter(Image element)
        {
            var node = element.RectNode;
            node.SetParent(targetTransform);
            // Set after the parent, so that the anchored position read below is measured from the
            // target.
            node.Position = rectNode.Position;
            node.LocalRotation = Quaternion.Identity;
            node.LocalScale = Vector3.One;
            element.Color = Color.White.Faded(0);

            var place = node.AnchoredPosition + Rng.InsideUnitCircle() * floatingCloudData.cloudRadius;
            Track(element.DOFade(1, 0.2f));
            Track(node.DOAnchoredPosition(place, Rng.Range(0.6f, 0.8f)).SetEasing(Ease.Type.CubicOut))
                .OnComplete(() => Track(Tween.DelayedCall(0.1f, () => Rush(node))!));
        }

        private void Rush(RectNode element)
        {
            Track(element.DOScale(0.3f, RushTime).SetEasing(Ease.Type.ExpoIn));
            // The element is a child of the target, so local zero is the target itself, even if it
            // moves meanwhile.
            Track(element.DOLocalMove(Vector3.Zero, RushTime).SetEasing(Ease.Type.SineIn))
                .OnComplete(() => Arrive(element.SceneObject));
        }

        private void Arrive(SceneObject element)
        {
            // Uses the count before this arrival is added: the first plays at 0.9, the eleventh at
            // 1.
            if (floatingCloudData.collectAudioClip is { } clip)
                AudioController.PlaySound(clip, pitch: FirstPitch + arrived * PitchStep);

            // Arrivals in quick succession leave a running bounce alone until it is 80 percent
            // over; restarting at each one would keep it from ever finishing.
            if (bounce is null || bounce.State >= BounceRestart)
            {
                bounce.KillActive();
                bounce = Track(targetTransform.DOPushScale(1.2f, 1f, 0.15f, 0.1f));
            }

            element.SetActive(false);
            // Counts before both tests, so with a single element the flight leaves the list and
            // the callback still runs.
            if (++arrived == elementsAmount)
                OnAnimationFinished(this);
            if (arrived == 1)
                onCurrencyHittedTarget?.Invoke();
        }

        private TweenCase Track(TweenCase tween)
        {
            tweenCaseCollection.AddTween(tween.SetUnscaledMode(true));
            return tween;
        }
    }
}
