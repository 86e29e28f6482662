namespace Orvane;

/// <summary>A squash and stretch of a transform, whose scale follows an authored curve on each axis.</summary>
public abstract class CurveBounce
{
    public required float bounceDuration;
    public required Curve bounceScaleX;
    public required Curve bounceScaleY;
    public Curve bounceScaleZ = new((0, 1));

    [NotCopied] private protected TweenCase? bounceCase;
    private protected Transform transform = null!;

    public virtual void Initialise(Transform transform) => this.transform = transform;

    /// <summary>Scales the transform for a position on the curves, from 0 to 1.</summary>
    public virtual void BounceTween(float t) => transform.LocalScale = ScaleAt(t);

    /// <summary>Stops a running bounce where it is.</summary>
    public virtual void Clear() => bounceCase.KillActive();

    private protected Vector3 ScaleAt(float t) =>
        new(bounceScaleX.Evaluate(t), bounceScaleY.Evaluate(t), bounceScaleZ.Evaluate(t));

    /// <summary>Walks the curves from a position to their end.</summary>
    private protected abstract class TweenCaseBounce : TweenCase
    {
        private readonly CurveBounce bounce;
        private readonly float startValue;

        protected TweenCaseBounce(CurveBounce bounce, float startValue)
        {
            this.bounce = bounce;
            this.startValue = startValue;
            ParentObject = bounce.transform.SceneObject;
        }

        public override void Invoke(float deltaTime) =>
            bounce.BounceTween(Maths.Lerp(startValue, 1, Interpolate(State)));

        public override void DefaultComplete() => bounce.BounceTween(1);
    }
}
