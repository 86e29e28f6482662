/*
 * Starts tweens on sprites, world text, materials, renderers, cameras and sounds, using the case
 * classes made for them. The receiver's type keeps apart methods that share a name, such as the
 * DOColor of a sprite and that of a material. Each method creates a case for one property, and
 * Begin sets its timing, puts it in a loop and returns it running.
 */
using static Orvane.TweenType;

namespace Orvane;

public static partial class TweenExtensions
{
    extension(SpriteRenderer sprite)
    {
        public TweenCase DOColor(
            Color color, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseSpriteRendererColor(sprite, color).Begin(time, delay, unscaledTime, tweenType);

        // Uses the case for alpha alone, where DOColor needs a whole end colour.
        public TweenCase DOFade(
            float alpha, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseSpriteRendererFade(sprite, alpha).Begin(time, delay, unscaledTime, tweenType);
    }

    extension(WorldText text)
    {
        public TweenCase DOColor(
            Color color, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTextMeshColor(text, color).Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOFade(
            float alpha, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTextMeshFade(text, alpha).Begin(time, delay, unscaledTime, tweenType);

        // The size is a whole number, but the case animates it as a float, so from 10 to 20 it
        // passes through values such as 12.5.
        public TweenCase DOFontSize(
            int size, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTextMeshFontSize(text, size).Begin(time, delay, unscaledTime, tweenType);
    }

    /// <summary>
    /// These cases work on the material's own values, so whatever reads the same values sees the
    /// change. For a single renderer, the property block starters take a block instead.
    /// </summary>
    extension(Material material)
    {
        // The property is chosen by colorID, so cases for different properties of one material can
        // be started side by side. A null material fails while the case is being built.
        public TweenCase DOColor(
            int colorID, Color color, float time,
            float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseMaterialColor(material, colorID, color).Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DoFloat(
            int floatID, float value, float time,
            float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseMaterialFloat(material, floatID, value).Begin(time, delay, unscaledTime, tweenType);
    }

    /// <summary>
    /// The caller supplies the block and none is created here. The case goes through that very
    /// object, so keep it for as long as the tween runs.
    /// </summary>
    extension(Renderer renderer)
    {
        // The renderer is the animated target and colorID names the value inside the block, so
        // both are needed, unlike for a material.
        public TweenCase DOPropertyBlockColor(
            int colorID, MaterialValues block, Color color, float time,
            float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCasePropertyBlockColor(renderer, colorID, block, color)
                .Begin(time, delay, unscaledTime, tweenType);

        // The order of arguments matters: floatID is an int that would convert silently to float,
        // while the block between it and the value keeps the two from being swapped unnoticed.
        public TweenCase DOPropertyBlockFloat(
            int floatID, MaterialValues block, float value, float time,
            float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCasePropertyBlockFloat(renderer, floatID, block, value)
                .Begin(time, delay, unscaledTime, tweenType);
    }

    extension(Camera camera)
    {
        // Sets the camera's size, a separate property from the angle that DOFieldOfView animates.
        // It shares only its name with the DOSize of interface elements.
        public TweenCase DOSize(
            float size, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseCameraSize(camera, size).Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOFieldOfView(
            float degrees, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseCameraFOV(camera, degrees).Begin(time, delay, unscaledTime, tweenType);
    }

    extension(AudioSource source)
    {
        // A fade to silence ends at a volume of 0. Nothing here stops the source afterwards; add
        // that with OnComplete if it is wanted.
        public TweenCase DOVolume(
            float volume, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseAudioSourceVolume(source, volume).Begin(time, delay, unscaledTime, tweenType);
    }
}
