/*
 * Colours a stone by the state that the base class's Init picks against the highest level reached:
 * the opened set serves levels below it, the reached set that level itself, the closed set those
 * above. Each override hands its set to Paint.
 */
namespace Orvane.Map;

/// <summary>A level stone, with a colour and a mark for each of its states.</summary>
public sealed class MapLevelBehavior : MapLevelAbstractBehavior
{
    public required Image innerCircle;
    public required Color reachedText;
    public required Color reachedCircle;
    public required SceneObject reachedMark;
    public required Color openedText;
    public required Color openedCircle;
    public required SceneObject openedMark;
    public required Color closedText;
    public required Color closedCircle;
    public required SceneObject closedMark;

    protected override void InitOpen() => Paint(openedText, openedCircle, openedMark);

    protected override void InitClose() => Paint(closedText, closedCircle, closedMark);

    protected override void InitCurrent() => Paint(reachedText, reachedCircle, reachedMark);

    private void Paint(Color text, Color circle, SceneObject mark)
    {
        levelNumber.Color = text;
        innerCircle.Color = circle;
        // Only a closed stone loses its button object, so a level not yet reached cannot be
        // clicked.
        button.SceneObject.SetActive(mark != closedMark);
        foreach (var candidate in (ReadOnlySpan<SceneObject>)[openedMark, reachedMark, closedMark])
            candidate.SetActive(candidate == mark);
    }
}
