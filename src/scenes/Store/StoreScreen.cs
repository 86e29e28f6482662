using Orvane.IAPStore;

namespace Hollowcrest.Scenes;

/// <summary>The store page.</summary>
public static class StoreScreen
{
    public static IAPStoreUI Build(SceneObject canvas)
    {
        var page = canvas.Page("Store Page", DrawOrder.Store);
        page.Picture("Backdrop", "store/backdrop").Fill().CatchesPointer = true;
        return page.Add(new IAPStoreUI { closeButton = page.CloseButton().At(-85, -85, 120, 120, Anchor.TopRight) });
    }
}
