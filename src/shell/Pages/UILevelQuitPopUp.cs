namespace Orvane;

/// <summary>Binds the buttons of the pop-up that asks before a level is left.</summary>
public sealed class UILevelQuitPopUp : Component
{
    public required Button closeSmallButton;
    public required Button closeBigButton;
    public required Button confirmButton;

    protected override void WhenCreated()
    {
        var page = UIController.GamePage;
        closeSmallButton.Clicked += page.ExitPopCloseButton;
        closeBigButton.Clicked += page.ExitPopCloseButton;
        confirmButton.Clicked += page.ExitPopUpConfirmExitButton;
    }
}
