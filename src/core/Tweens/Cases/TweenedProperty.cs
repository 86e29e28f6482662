namespace Orvane;

/// <summary>How one property of an object is read, written and blended.</summary>
public sealed record TweenedProperty<T, V>(Func<T, V> Get, Action<T, V> Set, Func<V, V, float, V> Lerp);
