/*
 * Keeps a static registry of clouds by name hash and starts flights from it. RegisterCase has to
 * come before SpawnCurrency, which stops earlier flights of the same cloud, starts an Animation
 * and lists it as active until its last element arrives. The label belongs to the instance that
 * last ran Initialise, so flights work without one but show no text. Clear stops the flights and
 * empties the registry.
 */
namespace Orvane;

/// <summary>Sends clouds of currency icons flying into their counters.</summary>
public sealed partial class FloatingCloud
{
    private const float AmountFadeTime = 0.5f;
    private const float TextFadeTime = 1.2f;

    private static readonly Dictionary<int, Data> floatingCloudLink = [];
    private static readonly List<Animation> activeClouds = [];
    private static FloatingCloud? floatingCloud;

    public Data[] floatingCloudCases = [];

    /// <summary>Shows the amount where a cloud appears.</summary>
    public Label? floatingText;

    /// <summary>
    /// The tweens of the label's current showing, kept so that the next one can stop them.
    /// </summary>
    private TweenCaseCollection? labelTweens;

    public static IReadOnlyList<Animation> ActiveClouds => activeClouds;

    public void Initialise()
    {
        floatingCloud = this;
        foreach (var data in floatingCloudCases)
            RegisterCase(data);
    }

    public static int StringToHash(string name) => NameHash.Of(name);

    public static void RegisterCase(FloatingCloudSettings settings) => RegisterCase(new Data(settings));

    public static void RegisterCase(Data data)
    {
        // The first cloud under a hash stays; a later one is logged and its pool isn't
        // initialised.
        if (floatingCloudLink.TryAdd(StringToHash(data.name), data))
            data.pool.Initialize();
        else
            Log.Error($"Cloud {data.name} already registered!");
    }

    public static void SpawnCurrency(
        string key, RectNode rectNode, Transform targetTransform, int elementsAmount, string? text,
        SimpleCallback? onCurrencyHittedTarget = null) =>
        SpawnCurrency(StringToHash(key), rectNode, targetTransform, elementsAmount, text, onCurrencyHittedTarget);

    /// <param name="onCurrencyHittedTarget">Called once, when the first element arrives.</param>
    public static void SpawnCurrency(
        int hash, RectNode rectNode, Transform targetTransform, int elementsAmount, string? text,
        SimpleCallback? onCurrencyHittedTarget = null)
    {
        if (!floatingCloudLink.TryGetValue(hash, out var data))
        {
            Log.Error($"Cloud with hash {hash} isn't registered!");
            return;
        }

        // The new flight takes over the cloud's elements, and an earlier one must not go on steering them.
        foreach (var earlier in activeClouds.Where(flight => flight.FloatingCloudData == data))
            earlier.Kill();

        var animation = new Animation(data, rectNode, targetTransform, elementsAmount, onCurrencyHittedTarget);
        animation.PlayAnimation();
        activeClouds.Add(animation);

        // The label hangs on the target but appears at the source, where the icons scatter.
        if (!string.IsNullOrEmpty(text))
            floatingCloud?.ShowLabel(text, targetTransform, rectNode.Position, AmountFadeTime);
    }

    public static void FloatingText(string text, RectNode targetRectNode, Vector3 position, int fontSize)
    {
        floatingCloud?.floatingText?.FontSize = fontSize;
        floatingCloud?.ShowLabel(text, targetRectNode, position, TextFadeTime);
    }

    public static void OnAnimationFinished(Animation animation) => activeClouds.Remove(animation);

    /// <summary>
    /// Flights are stopped before the pools are cleared, so no tween goes on moving an element of a
    /// cleared pool. Clouds must be registered again afterwards.
    /// </summary>
    public static void Clear()
    {
        foreach (var flight in activeClouds)
            flight.Kill();
        foreach (var data in floatingCloudLink.Values)
            data.pool.Clear();

        activeClouds.Clear();
        floatingCloudLink.Clear();
    }

    /// <summary>
    /// Shows the one shared label: it grows for 0.3 seconds, then rises while fading and is
    /// switched off. Without a label nothing happens.
    /// </summary>
    private void ShowLabel(string text, Transform parent, Vector3 position, float fadeTime)
    {
        if (floatingText is not { } label)
            return;

        label.SceneObject.SetActive(true);
        label.Text = text;
        label.Color = label.Color with { A = 1 };
        label.Transform.LocalScale = Vector3.Zero;
        label.Transform.SetParent(parent);
        label.Transform.MakeLastSibling();
        label.Transform.Position = position;

        // An earlier showing that ran on would switch the label off in the middle of this one.
        labelTweens?.Kill();
        // FadeAway holds on to this local, so its tweens join the showing that started them.
        var tweens = labelTweens = new TweenCaseCollection();
        tweens.AddTween(label.DOScale(1, 0.3f, unscaledTime: true).SetEasing(Ease.Type.CubicOut).OnComplete(FadeAway));

        void FadeAway()
        {
            // Read only once the label has grown, so the rise starts from wherever it is by then.
            var above = label.Transform.Position + new Vector3(0, 0.1f, 0);
            tweens.AddTween(label.DOFade(0, fadeTime, unscaledTime: true).SetEasing(Ease.Type.ExpoIn));
            tweens.AddTween(label.DOMove(above, fadeTime, unscaledTime: true).SetEasing(Ease.Type.QuadIn)
                .OnComplete(() => label.SceneObject.SetActive(false)));
        }
    }

    /// <summary>A cloud that can be registered, with the pool of its elements.</summary>
    public sealed class Data(FloatingCloudSettings settings)
    {
        /// <summary>
        /// The pool may grow, so a flight can have more elements than this.
        /// </summary>
        private const int PoolSize = 10;

        /// <summary>
        /// The settings are read once, here: a SetRadius or SetAudio call after registration
        /// doesn't reach the cloud.
        /// </summary>
        public readonly string name = settings.Name;
        public readonly SceneObject template = settings.Template;
        public readonly AudioClip? appearAudioClip = settings.AppearAudioClip;
        public readonly AudioClip? collectAudioClip = settings.CollectAudioClip;
        public readonly float cloudRadius = settings.CloudRadius;

        public readonly Pool pool =
            new(new PoolSettings($"FloatingCloud_{settings.Name}", settings.Template, PoolSize, willGrow: true));
    }
}
