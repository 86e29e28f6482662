using Orvane;
using Orvane.BubbleMerge;
using Orvane.Map;

namespace Hollowcrest.Headless;

/// <summary>Finds its way round the map and the pages by taps, as a player does.</summary>
public static class ShellDriver
{
    /// <summary>Longer than any page takes to come or go.</summary>
    private const float PageTime = 0.7f;

    extension(HeadlessGame game)
    {
        public MapBehavior Map => game.Find("Scripts Holder").Get<MapBehavior>();

        public bool IsShowing<T>() where T : UIPage => UIController.GetPage<T>()!.IsPageDisplayed;

        public void AwaitPages() => game.Wait(PageTime);

        /// <summary>Waits until a widget has come into reach, taps it, and lets the pages finish moving.</summary>
        public void Choose(string pathEnd)
        {
            var widget = game.Find(pathEnd);
            game.Until(() => game.Pointer.CanReach(widget), $"{pathEnd} to come into reach");
            game.Pointer.Tap(widget);
            game.AwaitPages();
        }

        /// <summary>The stone of a level on the chunks that exist now.</summary>
        public MapLevelBehavior LevelStone(int levelId) =>
            Stage.FindAll<MapLevelBehavior>().Single(stone => stone.IsRunning && stone.LevelId == levelId);

        /// <summary>From the menu: makes a level the highest reached, as if every one before it had been won.</summary>
        public void UnlockLevel(int levelId)
        {
            LevelController.MaxLevelReached = SaveController.LevelId = levelId;
            GameController.OnLevelManuallyChanged();
            game.Map.Init();
            game.Step();
        }

        /// <summary>
        /// From the menu: starts a level by its stone and the pop-up, unlocking it first if need be. It returns in the
        /// frame of the start, with the field still empty.
        /// </summary>
        public void OpenLevel(int levelId)
        {
            if (levelId > LevelController.MaxLevelReached)
                game.UnlockLevel(levelId);

            game.Pointer.Tap(game.LevelStone(levelId).button);
            game.AwaitPages();
            game.Pointer.Tap("Level Pop-up/Panel/Play");
        }

        /// <summary>From a running level: goes back to the map by the gear and the pop-up.</summary>
        public void LeaveLevel()
        {
            game.Choose("Game Page/Settings/Gear");
            game.Choose("Game Page/Settings/Exit");
            game.Choose("Exit Pop-up/Panel/Quit");
        }
    }
}
