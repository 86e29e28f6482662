namespace Orvane.BubbleMerge;

/// <summary>A line of ingredients that evolve into one another.</summary>
public enum Branch
{
    Bat,
    Bones,
    Clover,
    Crystal_Blue,
    Crystal_Yellow,
    Eyeball,
    Feather,
    Flower_Orange,
    Shroom_Purple,
    Shroom_Red,
}
