using System.Text.Json.Serialization;

namespace Orvane.BubbleMerge;

/// <summary>What counts as a combo, how it is announced, and what it earns.</summary>
public sealed class ComboDatabase : Asset
{
    /// <summary>The quiet time after a merge that ends a combo.</summary>
    public required float comboBreakDuration;

    public required List<ComboStage> stages;

    [JsonIgnore] public SceneObject comboTextTemplate = null!;

    /// <summary>The first count of merges that shows a text.</summary>
    public required int startCounter;

    public Vector3 comboTextOffset;

    /// <summary>A format that takes the count.</summary>
    public required string comboText;

    public required float showDuration;
    public Ease.Type showEasing;
    public required float hideDuration;
    public Ease.Type hideEasing;

    /// <summary>How long a text is up, its showing and hiding included.</summary>
    public required float comboTextDuration;

    public bool shouldHideOnNext;

    /// <summary>The size of the text by the count.</summary>
    public required Curve scaleCurve;

    public required ExplosionSettings explosionSettings;
    public JokerSettings jokerSettings = new();
    public required NextLevelSettings nextLevelSettings;

    /// <summary>A count without a stage of its own earns the last one; an empty list has none to give.</summary>
    public ComboStage? GetComboStage(int counter) =>
        stages.Find(stage => stage.counter == counter) ?? stages.LastOrDefault();
}
