namespace Orvane;

/// <summary>Remembers where a widget was, so that it can be put back after a tutorial has lifted it.</summary>
public sealed class TransformCase(RectNode rectNode)
{
    private readonly Transform? parentTransform = rectNode.Parent;
    private readonly Vector2 anchoredPosition = rectNode.AnchoredPosition;
    private readonly Vector2 size = rectNode.Size;
    private readonly Vector3 scale = rectNode.LocalScale;
    private readonly Quaternion rotation = rectNode.LocalRotation;
    private readonly int siblingIndex = rectNode.SiblingIndex;
    private SceneObject? dummyObject;

    /// <summary>Puts an empty node of the same shape in the widget's place.</summary>
    public void CreateDummy()
    {
        dummyObject = SceneObject.Ui("[TUTORIAL DUMMY]", parentTransform);
        PutInPlace(dummyObject.RectNode);
    }

    public void Restore()
    {
        dummyObject?.Destroy();
        rectNode.SetParent(parentTransform, keepWorldPlacement: true);
        PutInPlace(rectNode);
    }

    private void PutInPlace(RectNode node)
    {
        node.AnchoredPosition = anchoredPosition;
        node.Size = size;
        node.LocalScale = scale;
        node.LocalRotation = rotation;
        node.SiblingIndex = siblingIndex;
    }
}
