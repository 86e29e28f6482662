/*
 * Keeps a static list of tutorials, which add and remove themselves, and finds them by id. Every
 * successful lookup also passes through ActivateTutorial, so a caller gets a tutorial whose save
 * record is loaded.
 */
namespace Orvane;

/// <summary>The registry of tutorials. One is initialised when it is first asked for.</summary>
public sealed class TutorialController : Component
{
    private static readonly List<ITutorial> registeredTutorials = [];
    private static TutorialController tutorialController = null!;
    private static bool isTutorialSkipped;

    public required TutorialCanvasController tutorialCanvasController;

    public void Initialise()
    {
        tutorialController = this;
        isTutorialSkipped = TutorialHelper.IsTutorialSkipped();
        tutorialCanvasController.Initialise();
    }

    public static void RegisterTutorial(ITutorial tutorial)
    {
        // Registering the same object twice keeps one entry, so a single removal is enough.
        if (!registeredTutorials.Contains(tutorial))
            registeredTutorials.Add(tutorial);
    }

    public static void RemoveTutorial(ITutorial tutorial) => registeredTutorials.Remove(tutorial);

    /// <summary>
    /// Gives null when no tutorial with this id is registered.
    /// </summary>
    public static ITutorial? GetTutorial(TutorialID tutorialID)
    {
        var tutorial = registeredTutorials.Find(candidate => candidate.TutorialID == tutorialID);
        if (tutorial is not null)
            ActivateTutorial(tutorial);
        return tutorial;
    }

    public static void ActivateTutorial(ITutorial tutorial)
    {
        if (!tutorial.IsInitialised)
            tutorial.Initialise();
        // Comes after Initialise because finishing may write to the record loaded there, as
        // FirstLevelTutorial does.
        if (isTutorialSkipped)
            tutorial.FinishTutorial();
    }
}
