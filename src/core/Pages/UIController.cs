namespace Orvane;

/// <summary>Shows and hides the pages by their type. It sits on the main canvas.</summary>
public sealed class UIController : Component
{
    private const float WidestTablet = 1.7f;
    private const float LargestPhoneInInches = 6.5f;

    private static readonly Dictionary<Type, UIPage> pagesLink = [];
    private static UIController? uiController;
    private static Camera mainCamera = null!;
    private static SimpleCallback? localPageClosedCallback;

    public required UIPage[] pages;

    /// <summary>The one of the pages that lies over the field during a level.</summary>
    public required UIPage gamePage;

    public FloatingCloud? currencyCloud;
    public NotchSaveArea? notchSaveArea;

    public delegate void OnPageOpenedCallback(UIPage page, Type pageType);

    public delegate void OnPageClosedCallback(UIPage page, Type pageType);

    public static event OnPageOpenedCallback? OnPageOpenedEvent;

    public static event OnPageClosedCallback? OnPageClosedEvent;

    public static bool IsTablet { get; private set; }

    public static Canvas MainCanvas { get; private set; } = null!;

    public static CanvasScaler CanvasScaler { get; set; } = null!;

    private static IDisplay Display => Host.Current.Display;

    public void Initialise()
    {
        uiController = this;
        MainCanvas = SceneObject.Get<Canvas>();
        CanvasScaler = SceneObject.Get<CanvasScaler>();
        IsTablet = GetTabletStage();
        mainCamera = Camera.Main!;
        CanvasScaler.MatchWidthOrHeight = IsTablet ? 1 : 0;

        pagesLink.Clear();
        foreach (var page in pages)
        {
            page.CacheComponents();
            if (!pagesLink.TryAdd(page.GetType(), page))
                Log.Error($"[UI Controller]: Page {page.GetType().Name} is listed twice.");
        }
    }

    public void InitialisePages()
    {
        foreach (var page in pages)
        {
            page.Initialise();
            page.DisableCanvas();
        }

        currencyCloud?.Initialise();
        RefreshSafeAreas();
    }

    public static void RefreshSafeAreas() => uiController?.notchSaveArea?.Refresh();

    /// <returns>None when no such page is registered.</returns>
    public static T? GetPage<T>() where T : UIPage
    {
        if (!pagesLink.TryGetValue(typeof(T), out var page))
            Log.Error($"[UI Controller]: Page {typeof(T).Name} isn't registered.");
        return (T?)page;
    }

    /// <summary>Also calls back a page that is still hiding.</summary>
    public static void ShowPage<T>() where T : UIPage
    {
        if (GetPage<T>() is not { } page || page is { IsPageDisplayed: true, IsHiding: false })
            return;

        page.IsHiding = false;
        page.PlayShowAnimation();
        page.EnableCanvas();
        page.InputRaycaster.IsEnabled = true;
    }

    /// <param name="onPageClosed">Only the latest is kept, and it runs when the next page of any kind closes.</param>
    public static void HidePage<T>(SimpleCallback? onPageClosed = null) where T : UIPage
    {
        if (GetPage<T>() is not { IsPageDisplayed: true } page)
        {
            onPageClosed?.Invoke();
            return;
        }

        localPageClosedCallback = onPageClosed;
        page.IsHiding = true;
        page.InputRaycaster.IsEnabled = false;
        page.PlayHideAnimation();
    }

    public static void OnPageOpened(UIPage page) => OnPageOpenedEvent?.Invoke(page, page.GetType());

    public static void OnPageClosed(UIPage page)
    {
        page.DisableCanvas();
        OnPageClosedEvent?.Invoke(page, page.GetType());

        // Cleared first: the callback may hide another page, and leave one of its own.
        var callback = localPageClosedCallback;
        localPageClosedCallback = null;
        callback?.Invoke();
    }

    public static void ResetPages()
    {
        foreach (var page in uiController?.pages ?? [])
        {
            if (page.IsPageDisplayed)
                page.Unload();
        }
    }

    public static void SetGameUIInputState(bool state) => uiController?.gamePage.InputRaycaster.IsEnabled = state;

    public static bool GetTabletStage()
    {
        var size = Display.Size;
        return Math.Max(size.X, size.Y) / Math.Min(size.X, size.Y) < WidestTablet
            && GetDeviceDiagonalSizeInInches() > LargestPhoneInInches;
    }

    public static float GetDeviceDiagonalSizeInInches() => Display.Size.Length() / Display.Dpi;

    /// <summary>
    /// The pixel over a point of the world. The view is flat, so even a point behind the camera has one.
    /// </summary>
    public static Vector2 FixUIElementToWorld(Transform target, Vector3 offset) =>
        mainCamera.WorldToScreen((target.Position + offset).AsVector2());

    protected override void WhenDestroyed() => FloatingCloud.Clear();
}
