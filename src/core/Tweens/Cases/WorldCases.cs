/*
 * Defines tween cases for sprites, world text, sounds, cameras and materials. Each class is only a
 * constructor that hands TweenCaseFunction the object to animate, the end value and a property
 * from TweenedProperties; the running is left to the base classes. No start value is passed here.
 * The starters in TweenExtensions create these cases and call Begin on them.
 */
using static Orvane.TweenedProperties;

namespace Orvane;

public sealed class TweenCaseSpriteRendererColor(SpriteRenderer target, Color result)
    : TweenCaseFunction<SpriteRenderer, Color>(target, result, SpriteColor);

/// <summary>
/// Narrows the colour property to its alpha, so the case works on one float and needs no end
/// colour.
/// </summary>
public sealed class TweenCaseSpriteRendererFade(SpriteRenderer target, float result)
    : TweenCaseFunction<SpriteRenderer, float>(target, result, SpriteColor.Alpha());

/// <summary>
/// The int end widens to float for the base, so 24 becomes 24f and the sizes between the ends can
/// be fractions.
/// </summary>
public sealed class TweenCaseTextMeshFontSize(WorldText target, int result)
    : TweenCaseFunction<WorldText, float>(target, result, WorldTextFontSize);

public sealed class TweenCaseTextMeshColor(WorldText target, Color result)
    : TweenCaseFunction<WorldText, Color>(target, result, WorldTextColor);

public sealed class TweenCaseTextMeshFade(WorldText target, float result)
    : TweenCaseFunction<WorldText, float>(target, result, WorldTextColor.Alpha());

public sealed class TweenCaseAudioSourceVolume(AudioSource target, float result)
    : TweenCaseFunction<AudioSource, float>(target, result, Volume);

public sealed class TweenCaseCameraSize(Camera target, float result)
    : TweenCaseFunction<Camera, float>(target, result, CameraSize);

public sealed class TweenCaseCameraFOV(Camera target, float result)
    : TweenCaseFunction<Camera, float>(target, result, FieldOfView);

/// <summary>
/// The animated object is target.Values and not the Material, so a null material fails in this
/// constructor, before the case can start.
/// </summary>
public sealed class TweenCaseMaterialColor(Material target, int colorID, Color result)
    : TweenCaseFunction<MaterialValues, Color>(target.Values, result, MaterialColor(colorID));

/// <summary>
/// The Renderer stays the target here, and the colour property is routed through the caller's block
/// instead of through a material's own values.
/// </summary>
public sealed class TweenCasePropertyBlockColor(
    Renderer target, int colorID, MaterialValues materialPropertyBlock, Color result)
    : TweenCaseFunction<Renderer, Color>(target, result, MaterialColor(colorID).Through(materialPropertyBlock));

public sealed class TweenCaseMaterialFloat(Material target, int floatID, float result)
    : TweenCaseFunction<MaterialValues, float>(target.Values, result, MaterialFloat(floatID));

public sealed class TweenCasePropertyBlockFloat(
    Renderer target, int floatID, MaterialValues materialPropertyBlock, float result)
    : TweenCaseFunction<Renderer, float>(target, result, MaterialFloat(floatID).Through(materialPropertyBlock));
