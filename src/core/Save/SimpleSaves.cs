/*
 * Keeps one value per save object; the field and the property share its storage, so Flush has
 * nothing to bring up to date.
 */
namespace Orvane;

/// <summary>A save object that is a single value.</summary>
public abstract class SimpleSave<T> : ISaveObject
{
    public T? value;

    public T? Value
    {
        get => value;
        set => this.value = value;
    }

    public void Flush() { }
}

public sealed class SimpleIntSave : SimpleSave<int>;

public sealed class SimpleBoolSave : SimpleSave<bool>;

public sealed class SimpleFloatSave : SimpleSave<float>;

public sealed class SimpleStringSave : SimpleSave<string>;
