/*
 * Runs a single overlay through static methods, which need Initialise to have set the instance and
 * its canvas. It has two uses that share the canvas: a pointer that is activated, moved and reset,
 * and a widget that is moved onto the canvas and later put back by a TransformCase. Only one
 * widget can be lifted at a time, and ResetTutorialCanvas also takes the pointer away.
 */
namespace Orvane;

/// <summary>The canvas of the tutorials. It shows the pointer, and can lift a widget above a dimmed screen.</summary>
public sealed class TutorialCanvasController : Component
{
    public static readonly int POINTER_DEFAULT = NameHash.Of("Default");
    public static readonly int POINTER_TOPDOWN = NameHash.Of("Top Down");

    private const float FadeDuration = 0.3f;

    private static TutorialCanvasController instance = null!;
    private static Canvas tutorialCanvas = null!;
    private static bool isActive;
    private static TransformCase? activeTransformCase;
    private static TweenCase? fadeTweenCase;

    public required CanvasGroup fadeCanvasGroup;
    public required Animator pointerAnimator;

    private static SceneObject PointerObject => instance.pointerAnimator.SceneObject;

    public void Initialise()
    {
        instance = this;
        tutorialCanvas = SceneObject.Get<Canvas>();
        tutorialCanvas.IsEnabled = false;
    }

    /// <param name="position">In the world.</param>
    public static void ActivatePointer(Vector3 position, int animationHash)
    {
        PointerObject.SetActive(true);
        MovePointer(position);
        PointerObject.Transform.MakeLastSibling();
        tutorialCanvas.IsEnabled = true;
        instance.pointerAnimator.Play(animationHash);
    }

    /// <summary>Moves the pointer without starting its animation over.</summary>
    public static void MovePointer(Vector3 position) => PointerObject.Transform.Position = position;

    /// <summary>
    /// Disables the whole canvas and not just the pointer, so whatever else is shown on it goes
    /// too.
    /// </summary>
    public static void ResetPointer()
    {
        PointerObject.SetActive(false);
        tutorialCanvas.IsEnabled = false;
    }

    /// <param name="createDummy">Leaves a placeholder behind, so that a layout does not close the gap.</param>
    /// <param name="fadeImage">Dims everything else.</param>
    public static void ActivateTutorialCanvas(RectNode element, bool createDummy, bool fadeImage)
    {
        // While one widget is lifted, a further call is ignored, which keeps the remembered place
        // from being overwritten.
        if (isActive)
            return;

        isActive = true;
        // The constructor reads the widget's parent, position and sibling index, so it must run
        // before SetParent changes them.
        activeTransformCase = new TransformCase(element);
        if (createDummy)
            activeTransformCase.CreateDummy();
        element.SetParent(instance.Transform, keepWorldPlacement: true);
        tutorialCanvas.IsEnabled = true;

        if (fadeImage)
        {
            SetDimmer(isShown: true);
            fadeTweenCase = instance.fadeCanvasGroup.DOFade(1, FadeDuration);
        }
    }

    public static void ResetTutorialCanvas()
    {
        if (!isActive)
            return;

        activeTransformCase?.Restore();
        activeTransformCase = null;
        // A fade still running would go on raising the alpha after the dimmer is reset.
        fadeTweenCase.KillActive();
        SetDimmer(isShown: false);
        ResetPointer();
        isActive = false;
    }

    public static void Test() => Log.Info($"{PointerObject.Transform.Position}");

    /// <summary>
    /// Alpha starts from 0 in both cases: showing leaves the fade to raise it to 1, and hiding
    /// clears what a fade had reached.
    /// </summary>
    private static void SetDimmer(bool isShown)
    {
        instance.fadeCanvasGroup.Alpha = 0;
        instance.fadeCanvasGroup.SceneObject.SetActive(isShown);
    }
}
