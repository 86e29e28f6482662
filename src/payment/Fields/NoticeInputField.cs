/// <summary>An input field of a payment form: it filters and formats what is typed, and says what is wrong.</summary>
public sealed partial class NoticeInputField : BaseCell
{
    private const int ZipCodeUSLength = 5;

    public InputField inputField;
    public NoticePanel? noticePanel;
    public NIFType Mode;
    public bool AlwaysCheckError;
    public bool InputClearNotice;

    public NoticeInputField(Transform node, string? title, NIFType mode) : base(node)
    {
        if (!string.IsNullOrEmpty(title))
            node.At("Title").Get<Label>().Text = title;
        Init(mode);
    }

    public string Value
    {
        get => inputField.Text;
        set => inputField.Text = value;
    }

    /// <summary>Despite its name, writing it notifies like <see cref="Value"/>.</summary>
    public string ValueNoNotify
    {
        get => Value;
        set => Value = value;
    }

    public int LimitLength
    {
        get => inputField.CharacterLimit;
        set => inputField.CharacterLimit = value;
    }

    public bool ReadOnly
    {
        get => inputField.IsReadOnly;
        set => inputField.IsReadOnly = value;
    }

    public string ToCardNumber => Value.Replace(" ", "");

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(inputField))]
    public void Init(NIFType mode)
    {
        InputClearNotice = true;
        inputField = sceneObject.Get<InputField>();
        inputField.RemoveValueChangedHandlers();
        inputField.ValueChanged += OnValueChanged;
        if (transform.Find("Notice") is { } notice)
        {
            noticePanel = new NoticePanel(notice);
            noticePanel.Clear();
        }

        Mode = mode;
        InitMode();
    }

    public void InitMode()
    {
        inputField.Filter = FilterOf(Mode);
        if (Mode == NIFType.ZipCodeUS)
        {
            inputField.Content = InputContent.Integer;
            LimitLength = ZipCodeUSLength;
        }
    }

    public void SetValue(string? s)
    {
        if (!string.IsNullOrEmpty(s))
            Value = s;
    }

    public void SetPlaceholderText(string text) => transform.At("Placeholder").Get<Label>().Text = text;

    private static CharacterFilter? FilterOf(NIFType mode) => mode switch
    {
        NIFType.Email => (_, typed) => HelperFuncs.IsEmailChar(typed) ? char.ToLowerInvariant(typed) : null,
        NIFType.InviteCode => (_, typed) => HelperFuncs.IsLetterNumberChar(typed) ? char.ToUpperInvariant(typed) : null,
        NIFType.Cash => (text, typed) => HelperFuncs.IsCashChar(text, typed) ? typed : null,
        NIFType.CashNoMark => (text, typed) => HelperFuncs.IsCashCharNoMark(text, typed) ? typed : null,
        NIFType.CardNumber => Only(HelperFuncs.IsCardNumberChar),
        NIFType.CreditDate => Only(HelperFuncs.IsCreditDateChar),
        NIFType.EnName => Only(HelperFuncs.IsEnNameChar),
        NIFType.CVC or NIFType.Numbers => Only(HelperFuncs.IsNumberChar),
        NIFType.PhoneNumber => Only(HelperFuncs.IsPhoneNumberChar),
        NIFType.ZipCode => Only(HelperFuncs.IsLetterNumberChar),
        NIFType.CountryCode => Only(HelperFuncs.IsCountryCodeChar),
        NIFType.State => Only(HelperFuncs.IsStateChar),
        NIFType.City => Only(HelperFuncs.IsCityChar),
        _ => null,
    };

    private static CharacterFilter Only(Func<char, bool> accepts) => (_, typed) => accepts(typed) ? typed : null;

    /// <summary>The right or wrong mark of a field, and the message that goes with it.</summary>
    public sealed class NoticePanel(Transform node) : BaseCell(node)
    {
        private readonly Label text_desc = node.At("Text").Get<Label>();
        private readonly SceneObject gob_w = node.At("W");
        private readonly SceneObject gob_r = node.At("R");

        public void Clear() => activeSelf = false;

        public void SetW(string message) => Show(message, isRight: false);

        public void SetR(string message) => Show(message, isRight: true);

        private void Show(string message, bool isRight)
        {
            activeSelf = true;
            gob_w.SetActive(!isRight);
            gob_r.SetActive(isRight);
            text_desc.Text = message;
        }
    }
}
