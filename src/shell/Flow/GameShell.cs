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
    }

    public void FlyToTarget(Vector3 position, Sprite icon, RequirementBehavior target, SimpleCallback onArrived) =>
        UIController.GamePage.FlyingObjects.Activate(position, icon, target, onArrived);

    public void OnLevelCompleted() => GameController.OnLevelCompleted();

    public void OnLevelFailed() => GameController.OnLevelFailed();

    public void OnLevelCleared()
    {
        PUController.ResetBehaviors();
    }
}
