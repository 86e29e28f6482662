namespace Hollowcrest.Engine;

/// <summary>Whatever leads to one transform: an object, a component, or the transform itself.</summary>
public interface IPlaced
{
    Transform Transform { get; }
}

/// <summary>Whatever is sure to lead to a UI rectangle: a graphic, or the rectangle itself.</summary>
public interface IUiPlaced
{
    RectNode RectNode { get; }
}
