/*
 * Turns the pointer into map positions. A press notes its height and the selected chunk's
 * position, a drag moves the map by the distance from that press, and a release springs back,
 * glides on or leaves the map where it is. Drag and glide go through moveDelta and Move, which may
 * select another chunk and rebase pressY, currentPos and moveDelta midway. The spring only places
 * the chunks. Glide and spring share rubberCase, so that a new press can stop either.
 */
namespace Orvane.Map;

// How the map follows a drag, glides after a flick and springs back from below its first chunk.
public sealed partial class MapBehavior
{
    private const float RubberReach = 0.2f;
    private const float SpringBackTime = 0.3f;
    private const float SlowestFlick = 0.001f;
    private const float FlickPerGlideSecond = 0.1f;

    private float pressY;
    private float prevY;
    private bool isMouseDown;
    private float currentPos;
    private float moveDelta;
    private TweenCase? rubberCase;

    private static float PointerY => Pointer.Position.Y / Camera.Main!.PixelSize.Y;

    /// <summary>A press that a page or a pop-up caught is not the map's.</summary>
    private static bool IsPressOnMap =>
        UiPointer.PressedObject is not { } pressed || pressed.FindInParents<MapChankBehavior>() is not null;

    private bool IsPulledOffBottom => PrevChunk is null && SelectedChunk.Position > 0;

    public static void EnableScroll() => (instance.IsEnabled, instance.isMouseDown) = (true, false);

    public static void DisableScroll() => instance.IsEnabled = false;

    protected override void EveryFrame()
    {
        if (Pointer.WasPressed && IsPressOnMap)
        {
            pressY = prevY = PointerY;
            isMouseDown = true;
            currentPos = SelectedChunk.Position;
            rubberCase.KillActive();
        }
        else if (isMouseDown && Pointer.WasReleased)
        {
            isMouseDown = false;
            var releaseY = PointerY;
            // Only the movement since the last frame of the drag, not the whole drag.
            var flick = releaseY - prevY;
            if (IsPulledOffBottom)
                BottomRubber();
            else if (Math.Abs(flick) > SlowestFlick)
                ContinuousScroll(flick);
        }
        else if (isMouseDown)
        {
            prevY = PointerY;
            moveDelta = prevY - pressY;
            Move();
        }
    }

    /// <summary>
    /// A flick of 0.05 glides for 0.05 / 0.1 = 0.5 s, in steps that shrink from 0.05 to 0. They are
    /// added up because Move may reset moveDelta on the way.
    /// </summary>
    private void ContinuousScroll(float flick) =>
        rubberCase = Tween.DoFloat(flick, 0, Math.Abs(flick / FlickPerGlideSecond), step =>
            {
                moveDelta += step;
                Move();
            })
            .SetEasing(Ease.Type.SineOut)
            .OnComplete(() =>
            {
                if (IsPulledOffBottom)
                    BottomRubber();
            });

    private void BottomRubber() =>
        rubberCase = Tween.DoFloat(SelectedChunk.Position, 0, SpringBackTime, PlaceChunks).SetEasing(Ease.Type.QuadOut);
}
