/// <summary>The overlays that cover a screen while its request is under way: one to a key, made on first use.</summary>
public sealed class WaittingUI : InstanceMonoBase<WaittingUI>
{
    private readonly List<Cell> cells = [];
    private readonly Dictionary<string, Cell> usedCells = [];
    private SceneObject cellTemp = null!;

    public void Show(Transform parent, string? desc) => Show(parent.SceneObject.Name, parent, desc);

    /// <param name="parent">Counts only the first time that the key is shown.</param>
    public void Show(string key, Transform? parent, string? desc)
    {
        if (!usedCells.TryGetValue(key, out var cell))
        {
            cell = new Cell(Template.Copy(cellTemp, parent is { SceneObject.IsDestroyed: false } ? parent : Transform));
            usedCells.Add(key, cell);
            cells.Add(cell);
        }

        cell.sceneObject.SetActive(true);
        cell.text_desc.SceneObject.SetActive(!string.IsNullOrEmpty(desc));
        cell.text_desc.Text = desc ?? "";
    }

    public void Hide(string key) => usedCells.GetValueOrDefault(key)?.sceneObject.SetActive(false);

    public bool HasOpenedUI() => cells.Exists(cell => cell.activeSelf);

    protected override void _Awake()
    {
        cellTemp = Transform.At("CellTemp");
        cellTemp.SetActive(false);
    }

    /// <summary>One overlay.</summary>
    public sealed class Cell : BaseCell
    {
        public readonly Label text_desc;

        public Cell(SceneObject copy) : base(copy.Transform)
        {
            copy.Name = $"Waitting_{transform.Parent?.SceneObject.Name}";
            text_desc = transform.At("Content/Text").Get<Label>();
        }
    }
}
