namespace Orvane;

/// <summary>Describes a cloud of icons: what flies, how far it spreads and how it sounds.</summary>
/// <param name="template">One element, with an <see cref="Image"/>.</param>
public sealed class FloatingCloudSettings(string name, SceneObject template)
{
    public const float DEFAULT_RADIUS = 200;

    public FloatingCloudSettings(string name, Sprite sprite, Vector2 size)
        : this(name, Hollowcrest.Engine.Template.CreateUi(name))
    {
        Sprite = sprite;
        Template.Add(new Image { Sprite = sprite }).RectNode.Size = size;
    }

    public string Name => name;

    public SceneObject Template => template;

    public Sprite? Sprite { get; }

    /// <summary>In UI units.</summary>
    public float CloudRadius { get; private set; } = DEFAULT_RADIUS;

    public AudioClip? AppearAudioClip { get; private set; }

    public AudioClip? CollectAudioClip { get; private set; }

    public FloatingCloudSettings SetAudio(AudioClip? appear, AudioClip? collect)
    {
        (AppearAudioClip, CollectAudioClip) = (appear, collect);
        return this;
    }

    public FloatingCloudSettings SetRadius(float radius)
    {
        CloudRadius = radius;
        return this;
    }
}
