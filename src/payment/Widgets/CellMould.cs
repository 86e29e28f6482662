/// <summary>The cells of a scrolling list, and the child "CellTemp" that they are cast from.</summary>
public sealed class CellMould
{
    public readonly float cellSpace;
    public readonly List<BaseCell> cells = [];
    public readonly Transform content;
    public readonly SceneObject cellTemp;
    public readonly float cellWidth;
    public readonly float cellHeight;

    public CellMould(Transform content, float cellSpace)
    {
        this.content = content;
        this.cellSpace = cellSpace;
        cellTemp = content.At("CellTemp");
        (cellWidth, cellHeight) = (cellTemp.RectNode.Size.X, cellTemp.RectNode.Size.Y);
    }
}
