namespace Orvane;

/// <summary>A tutorial that lives on a scene object, and is registered for as long as it is enabled.</summary>
public abstract class BaseTutorial : Component, ITutorial
{
    public TutorialID tutorialId;

    protected bool isInitialised;

    public virtual TutorialID TutorialID => tutorialId;

    public abstract bool IsActive { get; }

    public abstract bool IsFinished { get; }

    public virtual bool IsInitialised => isInitialised;

    public abstract int Progress { get; }

    public abstract void Initialise();

    public abstract void StartTutorial();

    public abstract void FinishTutorial();

    public abstract void Unload();

    protected override void WhenEnabled() => TutorialController.RegisterTutorial(this);

    protected override void WhenDisabled() => TutorialController.RemoveTutorial(this);
}
