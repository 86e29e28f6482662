namespace Orvane;

/// <summary>Offers to leave the game page for the menu at the price of a life.</summary>
public sealed class LoseLifePanel : SlidingPanel
{
    public override void OnButtonClick()
    {
        LivesManager.RemoveLife();
        Hide();
        UIController.HidePage<UIGame>();
        UIController.ShowPage<UIMainMenu>();
    }
}
