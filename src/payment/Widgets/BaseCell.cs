/// <summary>A plain object that drives a node of a screen, which it activates.</summary>
public class BaseCell
{
    public readonly RectNode? rectNode;
    public readonly SceneObject sceneObject;
    public readonly Transform transform;

    public BaseCell(Transform node)
    {
        (rectNode, sceneObject, transform) = (node as RectNode, node.SceneObject, node);
        activeSelf = true;
    }

    public bool activeSelf
    {
        get => sceneObject.IsActive;
        set
        {
            if (value != activeSelf)
                sceneObject.SetActive(value);
        }
    }
}
