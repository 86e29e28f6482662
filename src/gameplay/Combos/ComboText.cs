namespace Orvane.BubbleMerge;

/// <summary>The count that pops up over a merge.</summary>
public sealed class ComboText : Component
{
    private WorldText text = null!;

    public void Spawn(string text, Vector3 position)
    {
        Transform.Position = position;
        this.text.Text = text;
    }

    protected override void WhenCreated() => text = SceneObject.Get<WorldText>();
}
