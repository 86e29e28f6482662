/*
 * Carries the choices for a pool as a value that can be passed on and varied through chained
 * setters. A setter leaves its source as it was, so its result has to be used, but both share one
 * template list unless that is what was replaced. Pool reads the fields when it is constructed, so
 * setting one later does not affect a pool already made.
 */
namespace Orvane;

/// <summary>Describes a pool. Each setter gives a changed copy.</summary>
public record struct PoolSettings
{
    private const int DefaultSize = 10;

    public string name = "";
    public Pool.PoolType type;
    public SceneObject? singlePoolTemplate;
    public List<Pool.MultiPoolTemplate> multiPoolTemplatesList = [];

    /// <summary>The copies made of each template at the start.</summary>
    public int size = DefaultSize;

    public bool autoSizeIncrement = true;
    public Transform? objectsContainer;

    /// <summary>
    /// Needed for the field initialisers to run on new(); a default value skips them and has size 0
    /// and no list.
    /// </summary>
    public PoolSettings()
    {
    }

    public PoolSettings(string name, SceneObject? template, int size, bool willGrow, Transform? container = null) =>
        (this.name, singlePoolTemplate, this.size, autoSizeIncrement, objectsContainer) =
            (name, template, size, willGrow, container);

    public PoolSettings(SceneObject template, int size, bool willGrow, Transform? container = null)
        : this(template.Name, template, size, willGrow, container)
    {
    }

    public PoolSettings(
        string name, List<Pool.MultiPoolTemplate> templates, int size, bool willGrow, Transform? container = null)
        : this(name, template: null, size, willGrow, container) =>
        (type, multiPoolTemplatesList) = (Pool.PoolType.Multi, templates);

    public PoolSettings(Pool pool)
        : this(pool.Name, pool.SinglePoolTemplate, pool.Size, pool.AutoSizeIncrement, pool.ObjectsContainer)
    {
        // The chained constructor leaves the type at Single and the list empty. The name is kept
        // as well, so registering the result beside its source needs a new name.
        type = pool.Type;
        multiPoolTemplatesList =
            [.. Enumerable.Range(0, pool.MultiPoolTemplatesAmount).Select(pool.MultiPoolTemplateByIndex)];
    }

    /// <summary>
    /// Unlike the setters, this changes the value it is called on.
    /// </summary>
    public PoolSettings Reset() => this = new();

    public readonly PoolSettings SetName(string value) => this with { name = value };

    public readonly PoolSettings SetType(Pool.PoolType value) => this with { type = value };

    public readonly PoolSettings SetSingleTemplate(SceneObject? value) => this with { singlePoolTemplate = value };

    public readonly PoolSettings SetMultiTemplatesList(List<Pool.MultiPoolTemplate> value) =>
        this with { multiPoolTemplatesList = value };

    public readonly PoolSettings SetSize(int value) => this with { size = value };

    public readonly PoolSettings SetAutoSizeIncrement(bool value) => this with { autoSizeIncrement = value };

    public readonly PoolSettings SetObjectsContainer(Transform? value) => this with { objectsContainer = value };

    public readonly void RecalculateWeights() => Pool.ShareOutWeights(multiPoolTemplatesList);
}
