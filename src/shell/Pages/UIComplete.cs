using System.Globalization;
using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>The page after a win: counts the reward up, flies it to the coin counter and leads on.</summary>
public sealed class UIComplete : UIPage
{
    /// <summary>The cloud that carries the reward. Without it in the scene, the counter never shows it.</summary>
    public const string CoinsCloud = "Coins";

    private const float FadeInTime = 0.3f;
    private const float FadeOutTime = 0.25f;
    private const float CountUpTime = 0.3f;
    private const int FlyingCoins = 10;
    private const int RewardMultiplier = 3;

    public required UIFade backgroundFade;
    public required UIScalableObject levelCompleteLabel;
    public required CurrencyUIPanelSimple currencyPanel;
    public required UIScalableObject rewardLabel;
    public required Label rewardAmountText;
    public required UIFade multiplyRewardButtonFade;
    public required Button multiplyRewardButton;
    public required UIFade noThanksButtonText;
    public required Button noThanksButton;
    public required UIFade continueButtonFade;
    public required Button continueButton;
    public required Button quitInMenuButton;

    /// <summary>The rays and confetti, which play from their start whenever they are activated.</summary>
    public required SceneObject celebration;

    /// <summary>A delayed appearance of the button that declines the video. The game shows no videos, so none.</summary>
    public TweenCase? noThanksAppearTween;

    private readonly int coinsHash = FloatingCloud.StringToHash(CoinsCloud);
    private TweenCase? closeCase;
    private int currentReward;

    // Coins that are already the player's but have not reached this page's counter yet.
    private int coinsOnTheirWay;

    // A new cloud takes over the coins of one still flying, so its landing brings both rewards.
    private int coinsInTheAir;

    public override void Initialise()
    {
        multiplyRewardButton.Clicked += MultiplyRewardButton;
        noThanksButton.Clicked += ContinueButton;
        continueButton.Clicked += ContinueButton;
        quitInMenuButton.Clicked += QuitInMenuButton;
        currencyPanel.Initialise();
    }

    public override void PlayShowAnimation()
    {
        closeCase.KillActive();
        rewardLabel.Hide(immediately: true);
        HideVideoOffer();
        multiplyRewardButton.IsInteractable = true;

        backgroundFade.Show(FadeInTime);
        levelCompleteLabel.Show(immediately: true);
        continueButtonFade.Show(FadeInTime);
        celebration.SetActive(true);

        var reward = currentReward = LevelController.Level.CoinsReward;
        Pay(reward);
        ShowRewardLabel(reward, immediately: false, CountUpTime, () =>
            rewardLabel.RectNode.DOPushScale(1.1f, 1, 0.2f, 0.2f).OnComplete(() => FlyCoins(reward)));
    }

    public override void PlayHideAnimation()
    {
        backgroundFade.Hide(FadeOutTime);
        closeCase.KillActive();
        closeCase = Tween.DelayedCall(FadeOutTime, () =>
        {
            celebration.SetActive(false);
            UIController.OnPageClosed(this);
        });
    }

    public void ShowRewardLabel(float rewardAmounts, bool immediately, float duration, SimpleCallback? onComplted = null)
    {
        rewardLabel.Show(immediately);
        if (immediately)
        {
            rewardAmountText.Text = $"+{rewardAmounts.ToString(CultureInfo.InvariantCulture)}";
            onComplted?.Invoke();
            return;
        }

        rewardAmountText.Text = "+0";
        Tween.DoFloat(0, rewardAmounts, duration, amount => rewardAmountText.Text = $"+{(int)amount}")
            .OnComplete(() => onComplted?.Invoke());
    }

    public void MultiplyRewardButton()
    {
        AudioController.PlayButtonSound();
        noThanksAppearTween.KillActive();
        AdsManager.ShowRewardBasedVideo(hasReward =>
        {
            if (hasReward)
                MultiplyReward();
            else
                ContinueButton();
        });
    }

    public void ContinueButton()
    {
        AudioController.PlayButtonSound();
        GameController.NextLevel();
        UIController.HidePage<UIComplete>();
    }

    public void QuitInMenuButton()
    {
        AudioController.PlayButtonSound();
        GameController.CloseLevel();
        UIController.HidePage<UIComplete>();
        UIController.ShowPage<UIMainMenu>();
        LivesManager.AddLife();
    }

    private void HideVideoOffer()
    {
        multiplyRewardButtonFade.Hide(immediately: true);
        noThanksButtonText.Hide(immediately: true);
        noThanksButton.IsInteractable = false;
    }

    private void MultiplyReward()
    {
        HideVideoOffer();
        multiplyRewardButton.IsInteractable = false;

        var reward = currentReward * RewardMultiplier;
        Pay(reward);
        ShowRewardLabel(reward, immediately: false, CountUpTime, () => FlyCoins(reward, onLanded: () =>
        {
            noThanksButton.IsInteractable = true;
            continueButton.SceneObject.SetActive(true);
            continueButtonFade.Show(0.4f);
        }));
    }

    /// <summary>
    /// Pays at once, so that a game closed while the coins fly still keeps them, and holds the counter back until
    /// they land.
    /// </summary>
    private void Pay(int reward)
    {
        CurrenciesController.Add(CurrencyType.Coin, reward);
        coinsOnTheirWay += reward;
        ShowLandedCoins();
    }

    private void FlyCoins(int reward, SimpleCallback? onLanded = null)
    {
        coinsInTheAir += reward;
        FloatingCloud.SpawnCurrency(coinsHash, rewardLabel.RectNode, currencyPanel.RectNode, FlyingCoins, "", () =>
        {
            coinsOnTheirWay -= coinsInTheAir;
            coinsInTheAir = 0;
            ShowLandedCoins();
            onLanded?.Invoke();
        });
    }

    private void ShowLandedCoins() =>
        currencyPanel.SetAmount(currencyPanel.Currency.Amount - coinsOnTheirWay, currencyPanel.useFormattedAmount);
}
