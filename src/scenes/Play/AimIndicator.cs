using Orvane.BubbleMerge;

namespace Hollowcrest.Scenes;

/// <summary>A ring around the held bubble, and a row of arrows that grow warmer with the pull.</summary>
public static class AimIndicator
{
    private const int Arrows = 6;
    private const float FirstArrowDistance = 0.86f;
    private const float ArrowSpacing = 0.34f;

    private static readonly Gradient heat = new((0, Palette.Parchment), (0.5f, Palette.Coin), (1, Palette.Close));

    public static TrajectoryController Build()
    {
        var indicator = new SceneObject("Aim Indicator").Hidden();
        return new TrajectoryController
        {
            trajectoryObject = indicator,

            // Under the bubbles, so that the held one can stretch out over it.
            trajectorySprite = indicator.Art("Ring", "aim/ring", 1.38f, DrawOrder.Bubbles - 1),
            arrows = [.. Enumerable.Range(0, Arrows).Select(index => Arrow(indicator, index))],
            appearDuration = 0.15f,
        };
    }

    private static ArrowData Arrow(SceneObject indicator, int index)
    {
        var share = index / (Arrows - 1f);
        var position = new Vector2(0, -FirstArrowDistance - index * ArrowSpacing);
        var arrow = indicator.Art("Arrow", "aim/arrow", Maths.Lerp(0.44f, 0.64f, share), DrawOrder.Aim, position);
        arrow.Color = heat.Evaluate(share);

        // The first arrow is lit by the shortest pull that launches, and the last by the strongest.
        var end = Maths.Lerp(0.08f, 1, share);
        return new ArrowData
        {
            spriteRenderer = arrow,
            startValue = index == 0 ? 0.05f : end - 0.14f,
            endValue = end,
            vibrationStartValue = end - 0.02f,
        };
    }
}
