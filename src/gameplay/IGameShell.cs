namespace Orvane.BubbleMerge;

/// <summary>All that a level needs from the game around it.</summary>
public interface IGameShell
{
    /// <summary>Where the game page lines up the target widgets.</summary>
    Transform RequirementsParent { get; }

    /// <summary>Shows the game page for a level whose field is built and still empty.</summary>
    void OnLevelStarted(int levelId);

    /// <summary>The first level's bubbles are all in: starts its tutorial, unless the player has finished it.</summary>
    void StartFirstLevelTutorial();

    /// <summary>Flies an icon to its widget. The flight must end with <see cref="LevelController.Lifetime"/>.</summary>
    void FlyToTarget(Vector3 position, Sprite icon, RequirementBehavior target, SimpleCallback onArrived);

    /// <summary>A power-up is still at work on the field, and what it does may yet finish the recipe.</summary>
    bool IsPowerUpWorking { get; }

    void OnLevelCompleted();

    void OnLevelFailed();

    /// <summary>The field has been emptied: resets the power-ups and unloads the tutorial.</summary>
    void OnLevelCleared();
}
