using NetWork;
using Orvane;

/// <summary>The card form: six fields that are checked as they are typed, and the charge of the card.</summary>
public sealed partial class CreditCardUI : InstanceMonoBase<CreditCardUI>
{
    private const float HelpOpenTime = 0.3f;
    private const float HelpCloseTime = 0.2f;
    private const float HelpReadingTime = 2;

    private readonly List<(NoticeInputField Field, Func<NoticeInputField, bool> Check)> fields = [];
    private NoticeInputField if_cardnumber = null!;
    private NoticeInputField if_carddate = null!;
    private NoticeInputField if_cardcvc = null!;
    private NoticeInputField if_firstname = null!;
    private NoticeInputField if_lastname = null!;
    private NoticeInputField if_email = null!;
    private ScrollView scrollRect = null!;
    private Button btn_confirm = null!;
    private Button closeBtn = null!;
    private SceneObject gob_ClickCVC = null!;
    private RectNode tf_floatCVC = null!;
    private TweenCase? helpCase;
    private int checkCount;
    private string backShowUI = "";

    public static Commodity? commodity { get; private set; }

    public void Show(Commodity commodity)
    {
        IsBrowserMode = false;
        CreditCardUI.commodity = commodity;
        backShowUI = nameof(DepositInfoUI);
        SceneObject.SetActive(true);
    }

    public void OnRefreshUI()
    {
        foreach (var (field, _) in fields)
            field.Value = "";
        btn_confirm.SceneObject.SetActive(true);
    }

    public void ClosePanel()
    {
        SceneObject.SetActive(false);
        if (backShowUI.Length > 0)
            DepositInfoUI.Required.Show(commodity!);
    }

    public void OnCloseBtn() => ClosePanel();

    /// <summary>Closes the form without going back to the deposit screen.</summary>
    public void CloseUI()
    {
        backShowUI = "";
        ClosePanel();
    }

    public void ShowFloatCVC()
    {
        ShowHelp(true);
        tf_floatCVC.LocalScale = new(1, 0, 1);
        ScaleHelp(1, HelpOpenTime, Ease.Type.BackOut).OnComplete(() => CloseHelp(HelpReadingTime));
    }

    public void HideFloatCVC() => CloseHelp(delay: 0);

    protected override void _Awake()
    {
        scrollRect = Transform.At("No_Main/ScrollView").Get<ScrollView>();
        if_cardnumber = AddField("Number", "Card Number", NIFType.CardNumber, field => field.CheckCardNumber(true));
        if_carddate = AddField("Date", "Vaild Thru", NIFType.CreditDate, field => field.CheckDateLen7(true));
        if_cardcvc = AddField("CVC", "CVC", NIFType.CVC, field => field.CheckCVC(true));
        if_firstname = AddField("First", "First Name", NIFType.EnName, field => field.CheckFirstName(true));
        if_lastname = AddField("Last", "Last Name", NIFType.EnName, field => field.CheckLastName(true));
        if_email = AddField("Email", "Email", NIFType.Email, field => field.CheckEmail(true));

        btn_confirm = Transform.Bind("No_Main/OnConfirm", OnConfirm);
        if_cardcvc.transform.Bind("Title/HelpBtn", ShowFloatCVC);
        gob_ClickCVC = Transform.Bind("ClickCVC", HideFloatCVC).SceneObject;
        tf_floatCVC = if_cardcvc.transform.At("FloatCVC").RectNode;
        ShowHelp(false);
        closeBtn = Transform.Bind("No_Main/_OnClose_", OnCloseBtn);
        SceneObject.SetActive(false);
    }

    protected override void WhenEnabled() => OnRefreshUI();

    protected override void EveryFrame()
    {
        checkCount = 0;
        foreach (var (field, check) in fields)
        {
            if (field.Value.Length == 0)
                field.noticePanel?.Clear();
            else if (check(field))
                checkCount++;
        }

        btn_confirm.IsInteractable = checkCount == fields.Count;
    }

    private NoticeInputField AddField(string name, string title, NIFType mode, Func<NoticeInputField, bool> check)
    {
        var node = scrollRect.Content.At($"InputField_{name}").Transform;
        var field = new NoticeInputField(node, title, mode) { InputClearNotice = false };
        fields.Add((field, check));
        return field;
    }

    private void CloseHelp(float delay) =>
        ScaleHelp(0, HelpCloseTime, Ease.Type.BackIn).SetDelay(delay).OnComplete(() => ShowHelp(false));

    private TweenCase ScaleHelp(float height, float time, Ease.Type easing)
    {
        helpCase.KillActive();
        return helpCase = tf_floatCVC.DOScaleY(height, time, unscaledTime: true).SetEasing(easing);
    }

    private void ShowHelp(bool isShown)
    {
        gob_ClickCVC.SetActive(isShown);
        tf_floatCVC.SceneObject.SetActive(isShown);
    }
}
