/// <summary>A button that opens the support mail and then hides what it stands on.</summary>
public sealed class ContactUsUI : Component
{
    public const string SupportEmailBody = DepositInfoUI.SupportEmailBody;

    private Button contactUsBtn = null!;

    public static void SendServiceEmail() => DepositInfoUI.SendServiceEmail();

    protected override void WhenCreated()
    {
        contactUsBtn = SceneObject.Get<Button>();
        contactUsBtn.RemoveClickHandlers();
        contactUsBtn.Clicked += () =>
        {
            SendServiceEmail();
            Transform.Parent?.SceneObject.SetActive(false);
        };
    }
}
