using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>Passes what a level reports on to the pages and the level flow.</summary>
public sealed class GameShell : IGameShell
{
    public Transform RequirementsParent => UIController.GamePage.RequirementsParent;

    public void OnLevelStarted(int levelId)
    {
        UIController.ShowPage<UIGame>();
        UIController.GamePage.OnLevelStarted(levelId);
    }

    public void StartFirstLevelTutorial()
    {
        // One object serves every start, so that clearing the level reaches the one that is pointing.
        var tutorial = TutorialController.GetTutorial(TutorialID.FirstLevel) ?? new FirstLevelTutorial();
        TutorialController.ActivateTutorial(tutorial);
        if (!tutorial.IsFinished)
            tutorial.StartTutorial();
    }

    public void FlyToTarget(Vector3 position, Sprite icon, RequirementBehavior target, SimpleCallback onArrived) =>
        UIController.GamePage.FlyingObjects.Activate(position, icon, target, onArrived);

    public bool IsPowerUpWorking => PUController.ActivePowerUps.Any(static powerUp => powerUp.IsBusy);

    public void OnLevelCompleted() => GameController.OnLevelCompleted();

    public void OnLevelFailed() => GameController.OnLevelFailed();

    public void OnLevelCleared()
    {
        PUController.ResetBehaviors();
        if (TutorialController.GetTutorial(TutorialID.FirstLevel) is { IsActive: true } tutorial)
            tutorial.Unload();
    }
}
