namespace Orvane;

/// <summary>Takes one property of an object from the value that it has now to a result.</summary>
public abstract class TweenCaseFunction<T, V> : TweenCase
{
    protected readonly T tweenObject;
    protected readonly V resultValue;
    protected V startValue;

    private readonly TweenedProperty<T, V> property;

    protected TweenCaseFunction(T tweenObject, V resultValue, TweenedProperty<T, V> property)
    {
        this.tweenObject = tweenObject;
        this.resultValue = resultValue;
        this.property = property;
        startValue = property.Get(tweenObject);
        ParentObject = (tweenObject as IPlaced)?.Transform.SceneObject;
    }

    protected virtual V FinalValue => resultValue;

    /// <summary>Puts the property at another start at once.</summary>
    public TweenCase From(V value)
    {
        property.Set(tweenObject, startValue = value);
        return this;
    }

    public override void Invoke(float deltaTime) => property.Set(tweenObject, ValueAt(Interpolate(State)));

    public override void DefaultComplete() => property.Set(tweenObject, FinalValue);

    protected virtual V ValueAt(float eased) => property.Lerp(startValue, resultValue, eased);
}
