/*
 * Displays what LivesManager pushes to it, registering when enabled and leaving when disabled.
 * Init has to bring the data first: until then the setters for the count and the time do nothing.
 * The manager calls it on registration, or a frame later if it has not started itself.
 */
namespace Orvane;

/// <summary>Shows the lives and the time to the next one.</summary>
public sealed class LivesIndicator : Component
{
    public required Label livesCountText;
    public required Image infinityImage;
    public required Label durationText;
    public required Button addButton;
    public AddLivesPanel? addLivesPanel;

    public LivesData? Data { get; private set; }

    public void Init(LivesData data)
    {
        // Each enabling registers anew and so calls Init again; a second pass would subscribe the
        // panel's Show twice.
        if (Data is not null)
            return;

        Data = data;
        addButton.SceneObject.SetActive(addLivesPanel is not null);
        if (addLivesPanel is not null)
            addButton.Clicked += addLivesPanel.Show;
    }

    public void SetLivesCount(int count)
    {
        if (Data is null)
            return;

        var isFull = count == Data.maxLivesCount;
        livesCountText.Text = $"{count}";
        addButton.SceneObject.SetActive(!isFull && addLivesPanel is not null);
        // Below the maximum the text is left alone, as the manager's routine writes the countdown
        // there.
        if (isFull)
            FullText();
    }

    public void SetInfinite(bool isInfinite) => infinityImage.SceneObject.SetActive(isInfinite);

    public void SetDuration(TimeSpan duration)
    {
        if (Data is not null)
            durationText.Text = Data.Format(duration);
    }

    public void FullText()
    {
        if (Data is not null)
            durationText.Text = Data.fullText;
    }

    protected override void WhenEnabled() => LivesManager.AddIndicator(this);

    protected override void WhenDisabled() => LivesManager.RemoveIndicator(this);
}
