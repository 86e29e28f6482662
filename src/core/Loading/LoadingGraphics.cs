/*
 * Mirrors GameLoading's events on the screen: each message replaces the label's text, and the
 * finish starts the fade that ends in the object's destruction.
 */
namespace Orvane;

/// <summary>The loading screen: it covers the change of scene, shows the loading message and fades away.</summary>
public sealed class LoadingGraphics : Component
{
    private const float FadeTime = 0.6f;

    public required Label loadingText;
    public required Image backgroundImage;

    protected override void WhenCreated()
    {
        // The object has to outlive the old scene to cover the change and hear the finish.
        SceneObject.SurvivesSceneLoads = true;
        loadingText.Text = "Loading..";
    }

    protected override void WhenEnabled()
    {
        GameLoading.OnLoading += OnLoading;
        GameLoading.OnLoadingFinished += OnLoadingFinished;
    }

    protected override void WhenDisabled()
    {
        // The events are static and would go on holding and calling a disabled screen.
        GameLoading.OnLoading -= OnLoading;
        GameLoading.OnLoadingFinished -= OnLoadingFinished;
    }

    private void OnLoading(float state, string message) => loadingText.Text = message;

    private void OnLoadingFinished()
    {
        loadingText.DOFade(0, FadeTime, unscaledTime: true);
        // Both fades last equally long, so the object can go when this one ends.
        backgroundImage.DOFade(0, FadeTime, unscaledTime: true).OnComplete(SceneObject.Destroy);
    }
}
