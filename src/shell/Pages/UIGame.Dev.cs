/*
 * Lets a developer move between levels and add or remove bubbles while a level is running. A
 * change of level goes through ChooseLevel, which stores the index, announces it and asks for a
 * save; Reload then loads whatever index is stored. Typing a number only chooses the level, so
 * Reload is still needed to see it.
 */
using System.Globalization;
using Orvane.BubbleMerge;

namespace Orvane;

// The controls of the developer overlay.
public sealed partial class UIGame
{
    public required SceneObject devOverlay;
    public required InputField levelInputDev;

    public void ShowDevOverlay() => devOverlay.SetActive(true);

    public void HideDevOverlay() => devOverlay.SetActive(false);

    public void Reload() => LevelController.LoadLevel(SaveController.LevelId);

    public void Spawn() => LevelController.LevelBehavior.SpawnRandomBubble(checkAvailable: false, checkAmount: false);

    public void SpawnIce() => LevelController.LevelBehavior.SpawnIceBubble();

    public void PlusItemsButton() => Spawn();

    public void MinusItemsButton() => LevelController.LevelBehavior.RemoveRandomBubbleDev();

    public void NextButtonDev()
    {
        GameController.AdvanceLevel();
        ChooseLevel(SaveController.LevelId);
        Reload();
    }

    public void PrevButtonDev()
    {
        ChooseLevel(SaveController.LevelId - 1);
        Reload();
    }

    public void OnLevelInputChanged(string input)
    {
        // Typed numbers count from one: 5 stores index 4, while 0 and -3 both store 0.
        if (int.TryParse(input, CultureInfo.InvariantCulture, out var number))
            ChooseLevel(Math.Max(number, 1) - 1);
    }

    private static void ChooseLevel(int levelId)
    {
        SaveController.LevelId = Math.Max(levelId, 0);
        GameController.OnLevelManuallyChanged();
        SaveController.MarkAsSaveIsRequired();
    }
}
