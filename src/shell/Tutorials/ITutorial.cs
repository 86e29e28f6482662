namespace Orvane;

/// <summary>One lesson for the player, as the <see cref="TutorialController"/> knows it.</summary>
public interface ITutorial
{
    /// <summary>The name of a tutorial's save record, to be formatted with its id.</summary>
    const string SAVE_IDENTIFIER = "TUTORIAL:{0}";

    TutorialID TutorialID { get; }

    /// <summary>Started, and not yet unloaded.</summary>
    bool IsActive { get; }

    bool IsFinished { get; }

    bool IsInitialised { get; }

    int Progress { get; }

    void Initialise();

    void StartTutorial();

    void FinishTutorial();

    /// <summary>Takes the tutorial off the screen. Unless it is finished, it can be started again.</summary>
    void Unload();
}
