/*
 * Ties the looks of one kind of money to its saved balance and its listeners. Initialise makes the
 * pool for the model and may register a flying cloud, but does not touch the save.
 * CurrenciesController attaches that afterwards, and later sets Amount and calls
 * InvokeChangeEvent, in that order.
 */
namespace Orvane;

public enum CurrencyType
{
    /// <summary>
    /// Its number is part of the save key, so a new kind must not take its place.
    /// </summary>
    Coin,
}

public delegate void CurrencyChangeDelegate(Currency currency, int difference);

/// <summary>One kind of money: its looks, its saved balance and who listens to it.</summary>
public sealed class Currency
{
    private static readonly Vector2 cloudIconSize = new(100);

    public required CurrencyType currencyType;
    public required Sprite icon;
    public required SceneObject model;
    public bool displayAlways;
    public FloatingCloudCase floatingCloud = new();

    /// <summary>
    /// Null until CurrenciesController attaches it; reading or setting Amount before then throws.
    /// </summary>
    internal Save save = null!;

    public event CurrencyChangeDelegate? OnCurrencyChanged;

    public CurrencyType CurrencyType => currencyType;

    public Sprite Icon => icon;

    public SceneObject Model => model;

    public bool DisplayAlways => displayAlways;

    public Pool Pool { get; private set; } = null!;

    /// <summary>Setting it tells nobody and does not mark the save; <see cref="CurrenciesController"/> does.</summary>
    public int Amount
    {
        get => save.amount;
        set => save.amount = value;
    }

    public string AmountFormatted => CurrenciesHelper.Format(Amount);

    public void Initialise()
    {
        var name = currencyType.ToString();
        Pool = new Pool(new PoolSettings(name, model, 1, true, null));
        if (!floatingCloud.addToCloud)
            return;

        // A special template takes precedence; without one the cloud uses the currency's icon at
        // cloudIconSize.
        var cloud = floatingCloud.specialTemplate is { } template
            ? new FloatingCloudSettings(name, template)
            : new FloatingCloudSettings(name, icon, cloudIconSize);
        FloatingCloud.RegisterCase(cloud.SetAudio(floatingCloud.appearAudioClip, floatingCloud.collectAudioClip));
    }

    internal void InvokeChangeEvent(int difference) => OnCurrencyChanged?.Invoke(this, difference);

    /// <summary>How the currency flies to its counter.</summary>
    public sealed class FloatingCloudCase
    {
        public bool addToCloud;
        public float radius;
        public SceneObject? specialTemplate;
        public AudioClip? appearAudioClip;
        public AudioClip? collectAudioClip;
    }

    public sealed class Save : ISaveObject
    {
        public int amount;

        /// <summary>
        /// Has nothing to copy, since Amount writes straight into the field.
        /// </summary>
        public void Flush()
        {
        }
    }
}
