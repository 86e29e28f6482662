using Hollowcrest.Window;

namespace Hollowcrest.Playtest;

/// <summary>The screens, in the order in which a player meets them.</summary>
internal sealed partial class ShotSession
{
    private const string PlayOnMap = "Controls/Play";
    private const string PlayInPopUp = "Level Pop-up/Panel/Play";
    private const string GameGear = "Game Page/Settings/Gear";

    /// <summary>Far more colours than a blank or a single flat screen has.</summary>
    private const int ArtColours = 2000;

    /// <summary>More of the picture than a screen at rest changes by, and far less than a frame half put up.</summary>
    private const float SameScreen = 0.01f;

    private int fullLives;

    private void Loading()
    {
        game.UntilShown("Loading..");

        // The first frames are drawn before the loading art has been rasterised, and the display can be caught
        // halfway through putting up the first frame with it, the rest still black. A picture counts once the one
        // after it shows the same, as the player sees it.
        Screenshot? picture = null;
        game.UntilOutside(
            () =>
            {
                var earlier = picture;
                picture = game.Screenshot();
                return picture.ColourCount > ArtColours && earlier?.DifferenceFrom(picture) < SameScreen
                    && game.Ask(static () => Scenery.IsLoading);
            },
            "the loading art, whole");
        Save("loading", picture);
        game.Until(static () => !Scenery.IsLoading);
        fullLives = game.Ask(static () => LivesManager.Lives);
    }

    private void Menu()
    {
        Settle(PlayOnMap);
        Save("map");
        Go("Controls/Settings/Gear", "Controls/Settings/Mail");
        Save("map-settings");
        Go("Controls/Settings/Gear", PlayOnMap);
    }

    /// <summary>The first level teaches the fling, and is won here by decree.</summary>
    private void FirstLevel()
    {
        Go(PlayOnMap, PlayInPopUp);
        Save("level-popup");
        game.Click(PlayInPopUp);
        SettleField();
        game.Until(static () => Scenery.FindAll("Tutorial/Pointer").Any(pointer => pointer.IsActive));
        Settle(GameGear);
        Save($"tutorial-field-{game.Ask(static () => LevelController.Level.LevelShapeType.ToString())}");

        game.Do(static () => LevelController.LevelComplete());
        Settle("Level Complete/Continue");
        Save("level-complete");
        Go("Level Complete/Quit", PlayOnMap);
    }

    /// <summary>The first level of each shape but the tutorial's; the pages of a level come with the first of them.</summary>
    private void FieldShapes()
    {
        var levels = game.Ask(static () => InGame.FirstLevelOfEachShape());
        for (var i = 1; i < levels.Length; i++)
        {
            var (levelId, shape) = levels[i];
            StartLevel(levelId);
            Save($"field-{shape}");
            if (i == 1)
                GamePages();
            if (i == levels.Length - 1)
                PowerUpPurchase();
            Leave();
        }
    }

    private void GamePages()
    {
        Go(GameGear, "Game Page/Settings/Exit");
        Save("game-settings");
        Go("Game Page/Settings/Exit", "Exit Pop-up/Panel/Quit");
        Save("quit-popup");
        Go("Exit Pop-up/Panel/Stay", GameGear);

        game.Do(static () => LevelController.LevelFail());
        Settle("Retry/Try Again");
        Save("game-over");
        Go("Retry/Try Again", GameGear);
        SettleField();
    }

    /// <summary>A power-up that has run out offers more.</summary>
    private void PowerUpPurchase()
    {
        var button = game.Ask(static () => InGame.EmptyPowerUpButton());
        game.Click(button);
        Settle("Power-up Purchase/Panel/Buy");
        Save("powerup-purchase");
        Go("Power-up Purchase/Panel/Later", GameGear);
    }

    private void BuyALife()
    {
        game.Do(static () => LivesManager.SetLifes(0));
        Go(PlayOnMap, "Main Menu/Add Lives/Panel/Buy");
        Save("buy-a-life");
        Go("Main Menu/Add Lives/Panel/Close", PlayOnMap);
        game.Do(fullLives, static lives => LivesManager.SetLifes(lives));
    }

    private void Store()
    {
        Go("Controls/Store", "GoldSmall1/Buy");
        Save("store");
        Go("GoldSmall1/Buy", "Channels/credit_card");
        Save("deposit");
        Go("Channels/credit_card", "CreditCardUI/No_Main/OnConfirm");
        Save("card-form");
        Go("CreditCardUI/No_Main/_OnClose_", "Channels/paypal");
        WebPage();
        Go("DepositInfoUI/No_Main/OnClose", "Store Page/Close");
        ScrollStore();
        Save("store-scrolled");
        Go("Store Page/Close", PlayOnMap);
    }

    /// <summary>Turns the wheel over the offers until the last of them has come into reach.</summary>
    private void ScrollStore()
    {
        var middle = game.Ask(static () => Camera.Main!.View.Center);
        game.MoveTo(middle);
        game.UntilOutside(
            () =>
            {
                game.Display.Xdotool("click", 5);
                game.Wait(0.1f);
                return game.Ask(static () => InGame.LastOfferIsInReach());
            },
            "the last offer to come into reach");
        Settle(game.Ask(static () => InGame.LastOfferButton()));
    }

    /// <summary>The page is drawn by a real browser; it is there once its Approve button is painted.</summary>
    private void WebPage()
    {
        game.Click("Channels/paypal");
        game.UntilOutside(() => game.Screenshot().MiddleOf(InGame.ApproveGreen) is not null, "the page to be painted");
        Save("web-page");
        game.Click("Toolbar/Close");
        game.Until(static () => !InGame.IsPaying());
    }

    private void Bubbles()
    {
        StartLevel(game.Ask(static () => InGame.PlainLevel()));
        game.Do(static () => InGame.ClearField());
        game.Until(static () => LevelController.LevelBehavior.GetBubbles().Count == 0);
        game.Do(static () => InGame.LayOutEveryBubble());
        game.Until(static () => InGame.AllBubblesHaveGrown());
        Save("bubbles");
    }

    /// <summary>Starts a level from the map, as if every one before it had been won, and waits for its field.</summary>
    private void StartLevel(int levelId)
    {
        game.Do((levelId, fullLives), static state => InGame.Unlock(state));
        Go(PlayOnMap, PlayInPopUp);
        game.Click(PlayInPopUp);
        Settle(GameGear);
        SettleField();
    }

    private void Leave()
    {
        Go(GameGear, "Game Page/Settings/Exit");
        Go("Game Page/Settings/Exit", "Exit Pop-up/Panel/Quit");
        Go("Exit Pop-up/Panel/Quit", PlayOnMap);
    }
}
