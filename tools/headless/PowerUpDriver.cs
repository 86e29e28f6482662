using Orvane;

namespace Hollowcrest.Headless;

/// <summary>Finds the power-ups, and presses their buttons on the bar.</summary>
public static class PowerUpDriver
{
    extension(HeadlessGame game)
    {
        /// <summary>The first level on which every power-up has its button.</summary>
        public int LevelWithAllPowerUps => PUController.ActivePowerUps.Max(powerUp => powerUp.Settings.RequiredLevel);

        public PUBehavior PowerUp(PUType type) =>
            PUController.ActivePowerUps.Single(powerUp => powerUp.Settings.Type == type);

        public int StockOf(PUType type) => game.PowerUp(type).Settings.Save.Amount;

        public PUUIBehavior PowerUpButton(PUType type) =>
            PUController.PowerUpsUIController.SceneObject.FindInChildren<PUUIBehavior>()
                .Single(button => button.Settings.Type == type);

        public void TapPowerUp(PUType type) => game.Pointer.Tap(game.PowerUpButton(type));
    }
}
