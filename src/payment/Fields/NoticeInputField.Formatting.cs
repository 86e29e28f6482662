public sealed partial class NoticeInputField
{
    private const int GroupLength = 4;

    /// <summary>Tells typing from deleting, so that a separator can be deleted without coming back.</summary>
    private int lastLength;

    private void OnValueChanged(string text)
    {
        if (InputClearNotice)
            noticePanel?.Clear();
        if (text.Length == 0)
            return;

        if (Mode == NIFType.CreditDate)
            UpdateCardDate7Len(text);
        else if (Mode == NIFType.CardNumber)
            UpdateCardNumber(text);
    }

    private void UpdateCardNumber(string text)
    {
        if (text.Length > lastLength)
        {
            var fromEnd = text.Length - inputField.Caret;
            var groups = ToCardNumber.Chunk(GroupLength).Select(group => new string(group));
            var temp_value = string.Concat(groups.Select(group => group.Length == GroupLength ? $"{group} " : group));
            Value = temp_value;
            inputField.Caret = Value.Length - fromEnd;
        }

        lastLength = Value.Length;
    }

    private void UpdateCardDate7Len(string text)
    {
        var formatted = text switch
        {
            "/" => "",
            [>= '2' and <= '9'] => $"0{text}/",
            "0/" => "0",
            [_, '/'] => $"0{text}",
            [var first, _] when lastLength == 1 && NumberIn(text) is { } month => month > 12 ? $"{first}" : $"{text}/",
            [var first, var second, not '/' and var third] => $"{first}{second}/{third}",
            _ => text,
        };
        if (formatted != text)
        {
            Value = formatted;
            inputField.Caret = Value.Length;
        }

        lastLength = Value.Length;
    }
}
