/*
 * Shows an arrow indicator while a bubble is being aimed, and lets a tutorial borrow the same
 * indicator. The static methods act on the one instance that Init stores, so Init must run before
 * them. A real aim goes through BeginDrag, then Drag on each update, then EndDrag; the first Drag
 * makes the indicator appear. From that point until EndDrag, the tutorial calls return without
 * effect.
 */
namespace Orvane.BubbleMerge;

/// <summary>The indicator on a held bubble: it points where the bubble will fly, and shows how hard.</summary>
public sealed class TrajectoryController : Component
{
    private const float Depth = -0.1f;

    private static TrajectoryController trajectoryController = null!;
    /// <summary>
    /// Set by BeginDrag and used up by the first Drag, so that the fade-in starts once per aim and
    /// not on every update.
    /// </summary>
    private static bool enableTrajectory;
    private static bool isDragging;
    private static BubbleBehavior? currentCharacter;

    /// <summary>Its art points down while it is not turned.</summary>
    public required SceneObject trajectoryObject;

    public required SpriteRenderer trajectorySprite;

    /// <summary>In the order in which they light.</summary>
    public required ArrowData[] arrows;

    public float trajectoryMinDistance = 0.5f;
    public float trajectoryMaxDistance = 2.5f;
    public float appearDuration = 0.5f;

    private TweenCase? appearCase;

    public void Init()
    {
        trajectoryController = this;
        foreach (var arrow in arrows)
            arrow.Initialise();
    }

    public static void BeginDrag(BubbleBehavior bubbleBehavior)
    {
        enableTrajectory = true;
        currentCharacter = bubbleBehavior;
        foreach (var arrow in trajectoryController.arrows)
            arrow.ResetVibration();
    }

    public static void Drag(Vector3 characterPosition, Vector3 direction, float force)
    {
        var self = trajectoryController;
        if (enableTrajectory)
        {
            enableTrajectory = false;
            isDragging = true;
            self.Appear();
        }

        self.Point(characterPosition with { Z = Depth }, direction);
        // How far the force lies between the two distances: with 0.5 and 2.5, a force of 1.5 gives
        // 0.5.
        var state = Maths.InverseLerp(self.trajectoryMinDistance, self.trajectoryMaxDistance, force);
        foreach (var arrow in self.arrows)
            arrow.UpdateState(state);
    }

    public static void EndDrag()
    {
        isDragging = false;
        currentCharacter = null;
        trajectoryController.trajectoryObject.SetActive(false);
    }

    /// <summary>Hears of every bubble that leaves play or begins to merge.</summary>
    public static void OnBubblePoped(BubbleBehavior bubbleBehavior)
    {
        // Bubbles that nobody holds are reported here too, so the aim ends only when the held one
        // is meant.
        if (isDragging && bubbleBehavior == currentCharacter)
            EndDrag();
    }

    public static void BeginTutorialDrag(Transform transform, Vector3 direction)
    {
        if (isDragging)
            return;

        trajectoryController.Appear();
        trajectoryController.Point(transform.Position, direction);
        TutorialDrag(0);
    }

    public static void TutorialDrag(float state)
    {
        if (isDragging)
            return;

        foreach (var arrow in trajectoryController.arrows)
            arrow.UpdateTutorialState(state);
    }

    public static void EndTutorialDrag()
    {
        if (!isDragging)
            trajectoryController.trajectoryObject.SetActive(false);
    }

    private void Appear()
    {
        trajectoryObject.SetActive(true);
        trajectorySprite.Color = trajectorySprite.Color with { A = 0 };
        // A fade still running from an earlier appearance would go on changing the alpha alongside
        // the new one.
        appearCase.KillActive();
        appearCase = trajectorySprite.DOFade(1, appearDuration);
    }

    private void Point(Vector3 position, Vector3 direction)
    {
        // The arguments are arranged so that straight down gives no turn: (0, -1) is 0 degrees,
        // (1, 0) is 90 and (0, 1) is 180.
        var angle = float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y));
        trajectoryObject.Transform.Position = position;
        trajectoryObject.Transform.EulerAngles = new(trajectorySprite.Transform.EulerAngles.X, 0, angle);
    }
}
