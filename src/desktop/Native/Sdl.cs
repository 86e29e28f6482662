/*
 * Wraps native SDL2 calls in members that take window handles and give back plain .NET values. The
 * static constructor installs a resolver before the first import can run, so that the one library
 * name used by the imports leads to each system's own file. Queries that SDL can refuse turn its
 * non-zero status into a default size, null or zero instead of throwing. Event watches pass SDL's
 * raw events to a callback as SdlEvent.
 */
using System.Runtime.InteropServices;

namespace Hollowcrest.Desktop;

/// <summary>What MonoGame does not pass on of the SDL that it ships.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint MinimisedFlag = 0x40;
    private const uint LeftButton = 1;
    private const uint RgbaBytes = 0x16762004;

    /// <summary>
    /// Returning 0 leaves any other name to the runtime's usual search. An assembly takes only one
    /// such resolver, and setting a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, searchPath) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, searchPath) : 0);

    /// <summary>
    /// SDL keeps only a bare function pointer, so whoever adds a watch must hold on to the delegate
    /// until it is removed, or the garbage collector may free it. SDL may call it on whichever
    /// thread raised the event.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent e);

    public static string Clipboard
    {
        get
        {
            // The caller owns the buffer that SDL returns, so the text is copied before the buffer
            // is freed. A null pointer reads as empty text.
            var text = SDL_GetClipboardText();
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            SDL_free(text);
            return copy;
        }
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Asks the system, and so knows of what happened over other windows.</summary>
    public static bool IsLeftButtonDown => (SDL_GetGlobalMouseState(0, 0) & LeftButton) != 0;

    public static bool IsMouseOverWindow => SDL_GetMouseFocus() != 0;

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>
    /// SDL returns 0 for success. The area leaves out what the system keeps for itself, such as a
    /// task bar.
    /// </summary>
    public static Vector2 UsableDesktopSize() =>
        SDL_GetDisplayUsableBounds(0, out var area) == 0 ? new(area.Width, area.Height) : new(1280, 720);

    /// <summary>
    /// A failed window lookup gives a negative display index, which the outer call refuses in its
    /// turn, so one check covers both. The zeros are null pointers for the two values that are not
    /// wanted.
    /// </summary>
    public static float? DpiOf(nint window) =>
        SDL_GetDisplayDPI(SDL_GetWindowDisplayIndex(window), out var dpi, 0, 0) == 0 ? dpi : null;

    /// <summary>
    /// The result is 0 both when the query fails and when SDL does not know the rate, so callers
    /// must not divide by it unchecked.
    /// </summary>
    public static int RefreshRateOf(nint window) =>
        SDL_GetCurrentDisplayMode(SDL_GetWindowDisplayIndex(window), out var mode) == 0 ? mode.RefreshRate : 0;

    public static bool IsMinimised(nint window) => (SDL_GetWindowFlags(window) & MinimisedFlag) != 0;

    public static void AllowScreenSaver(bool isAllowed)
    {
        if (isAllowed)
            SDL_EnableScreenSaver();
        else
            SDL_DisableScreenSaver();
    }

    /// <param name="pixels">A square of red, green, blue and straight alpha, row by row from the top.</param>
    public static void SetIcon(nint window, nint pixels, int size)
    {
        // The surface borrows the caller's pixels and SDL copies them for the window, so they need
        // to stay in place only until this method returns. A row takes four bytes a pixel: a size
        // of 64 gives a pitch of 256.
        var surface = SDL_CreateRGBSurfaceWithFormatFrom(pixels, size, size, 32, size * 4, RgbaBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// SDL finds the watch by callback and userData together, so both must be the same as when it
    /// was added.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    private static partial uint SDL_GetGlobalMouseState(nint x, nint y);

    [LibraryImport(Library)]
    private static partial nint SDL_GetMouseFocus();

    [LibraryImport(Library)]
    private static partial nint SDL_GetClipboardText();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial void SDL_SetClipboardText(string text);

    [LibraryImport(Library)]
    private static partial void SDL_free(nint memory);

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int display, out Area area);

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayDPI(int display, out float diagonal, nint horizontal, nint vertical);

    [LibraryImport(Library)]
    private static partial int SDL_GetCurrentDisplayMode(int display, out Mode mode);

    [LibraryImport(Library)]
    private static partial int SDL_GetWindowDisplayIndex(nint window);

    [LibraryImport(Library)]
    private static partial uint SDL_GetWindowFlags(nint window);

    [LibraryImport(Library)]
    private static partial void SDL_EnableScreenSaver();

    [LibraryImport(Library)]
    private static partial void SDL_DisableScreenSaver();

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceWithFormatFrom(
        nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    /// <summary>
    /// SDL fills this struct and the next by position, so the order and width of their fields must
    /// match its own, even for fields that nothing reads.
    /// </summary>
    private readonly record struct Area(int X, int Y, int Width, int Height);

    private readonly record struct Mode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);
}
