namespace Hollowcrest.Engine;

public enum InputContent
{
    Standard,

    /// <summary>Digits, after an optional minus sign.</summary>
    Integer,

    /// <summary>Any text, shown masked.</summary>
    Password,
}

/// <summary>Gives the character to insert into a text in place of the one typed, or none to refuse it.</summary>
public delegate char? CharacterFilter(string text, char typed);

/// <summary>One line of text that the player edits. An <see cref="InputFieldFace"/> shows it.</summary>
public sealed class InputField : Component, IKeyTarget
{
    private const char Mask = '•';

    private string text = "";

    /// <summary>Raised after the caret has moved past the edit, so that a handler may rewrite both.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>What is written here passes no filter, and writing the text that it holds does nothing.</summary>
    public string Text
    {
        get => text;
        set => Change(CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value, Caret);
    }

    public string ShownText => Content == InputContent.Password ? new(Mask, text.Length) : text.Replace('\n', ' ');

    /// <summary>How many characters stand before the caret.</summary>
    public int Caret { get; set => field = Math.Clamp(value, 0, text.Length); }

    /// <summary>0 is no limit.</summary>
    public int CharacterLimit { get; set => field = Math.Max(value, 0); }

    public bool IsReadOnly { get; set; }

    public InputContent Content { get; set; }

    /// <summary>Asked about every character that is typed or pasted.</summary>
    public CharacterFilter? Filter { get; set; }

    public bool HasFocus => UiKeyboard.Focus == this;

    public void RemoveValueChangedHandlers() => ValueChanged = null;

    public void OnKey(KeyStroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None:
                Insert(stroke.Character.ToString());
                break;
            case Key.V when stroke.IsPaste:
                Insert(Host.Current.Device.Clipboard);
                break;
            case Key.Left or Key.Right:
                Caret += stroke.Key == Key.Left ? -1 : 1;
                break;
            case Key.Home or Key.End:
                Caret = stroke.Key == Key.Home ? 0 : text.Length;
                break;
            case Key.Backspace or Key.Delete:
                Remove(stroke.Key == Key.Backspace ? Caret - 1 : Caret);
                break;
            case Key.Tab:
                PassFocus(stroke.Modifiers.HasFlag(KeyModifiers.Shift) ? -1 : 1);
                break;
        }
    }

    protected override void WhenDisabled() => UiKeyboard.Release(this);

    private void Insert(string characters)
    {
        if (IsReadOnly)
            return;

        var (edited, caret) = (text, Caret);
        foreach (var character in characters)
        {
            if (Admit(edited, caret, character) is { } admitted)
                edited = edited.Insert(caret++, admitted.ToString());
        }

        Change(edited, caret);
    }

    private char? Admit(string into, int at, char character)
    {
        if (char.IsControl(character) || (CharacterLimit > 0 && into.Length >= CharacterLimit))
            return null;
        if (Content == InputContent.Integer && !KeepsInteger(into, at, character))
            return null;
        return Filter is null ? character : Filter(into, character);
    }

    private static bool KeepsInteger(string into, int at, char character) =>
        at == 0
            ? !into.StartsWith('-') && (character == '-' || char.IsAsciiDigit(character))
            : char.IsAsciiDigit(character);

    private void Remove(int index)
    {
        if (!IsReadOnly && index >= 0 && index < text.Length)
            Change(text.Remove(index, 1), index);
    }

    private void Change(string edited, int caret)
    {
        if (edited == text)
            return;

        text = edited;
        Caret = caret;
        ValueChanged?.Invoke(text);
    }

    private void PassFocus(int step)
    {
        var screen = SceneObject.FindInParents<Canvas>()?.SceneObject ?? SceneObject;
        var fields = screen.FindInChildren<InputField>().Where(other => other.IsRunning).ToList();
        var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
        next.Caret = next.text.Length;
        UiKeyboard.Focus = next;
    }
}
