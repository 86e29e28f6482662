namespace Orvane;

/// <summary>A setting that, when it is enabled, overrides a value.</summary>
public class ToggleType<T>
{
    public bool enabled;
    public required T newValue;

    public T Handle(T value) => enabled ? newValue : value;
}

public sealed class BoolToggle : ToggleType<bool>;

public sealed class IntToggle : ToggleType<int>;

public sealed class LongToggle : ToggleType<long>;

public sealed class FloatToggle : ToggleType<float>;

public sealed class DoubleToggle : ToggleType<double>;

public sealed class StringToggle : ToggleType<string>;
