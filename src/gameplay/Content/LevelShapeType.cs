namespace Orvane;

/// <summary>The outline of a field.</summary>
public enum LevelShapeType
{
    Base,
    Tutorial,
    TopTriangles,
    HourGlass,
    Banana,
    Leaf,
    Crystal,
    Corners,
    CenterHole,
    CenterDiamond,
    Splited,
    SideTriangle,
}
