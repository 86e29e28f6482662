/*
 * Fades one arrow's sprite between clear and full colour as the pull crosses its range, and
 * vibrates once on reaching a threshold until ResetVibration rearms it.
 */
namespace Orvane.BubbleMerge;

/// <summary>One arrow of the aim indicator, which lights up over its own stretch of the pull.</summary>
public sealed class ArrowData
{
    private const float TutorialAlpha = 0.5f;

    public required SpriteRenderer spriteRenderer;
    public float startValue;
    public float endValue;
    public float vibrationStartValue;

    private Color defaultColor;
    private Color alphaColor;
    private Color tutorialColor;
    private bool isVibrationActivate;

    /// <summary>
    /// Must run before either update: the colours they blend are taken from the sprite here, before
    /// Light overwrites its colour.
    /// </summary>
    public void Initialise()
    {
        defaultColor = spriteRenderer.Color;
        alphaColor = defaultColor with { A = 0 };
        tutorialColor = defaultColor with { A = TutorialAlpha };
    }

    public void ResetVibration() => isVibrationActivate = false;

    public void UpdateState(float state)
    {
        if (!isVibrationActivate && state >= vibrationStartValue)
        {
            Vibration.Vibrate();
            isVibrationActivate = true;
        }

        Light(state, defaultColor);
    }

    public void UpdateTutorialState(float state) => Light(state, tutorialColor);

    /// <summary>
    /// With a range of 0.2 to 0.6, a state of 0.4 gives half the full colour's alpha.
    /// </summary>
    private void Light(float state, Color fullColor) =>
        spriteRenderer.Color = Color.Lerp(alphaColor, fullColor, Maths.InverseLerp(startValue, endValue, state));
}
