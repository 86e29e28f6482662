using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hollowcrest.Desktop;

/// <summary>A desktop computer. It has nothing to vibrate and asks for no permissions.</summary>
internal sealed class DesktopDevice : IDevice
{
    private readonly (string Name, string UrlOpener) system =
        System.OperatingSystem.IsWindows() ? ("Windows", "explorer")
        : System.OperatingSystem.IsMacOS() ? ("macOS", "open")
        : ("Linux", "xdg-open");

    public string Platform => system.Name;
    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public bool HasVibrator => false;

    public string Clipboard
    {
        get => Sdl.Clipboard;
        set => Sdl.Clipboard = value;
    }

    public void OpenUrl(Uri url)
    {
        try
        {
            // No shell takes part, and an absolute URL begins with its scheme, so it cannot pass for an option.
            Process.Start(system.UrlOpener, [url.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception e)
        {
            Log.Warning($"The link could not be opened: {e.Message}");
        }
    }

    public void Vibrate(ReadOnlySpan<long> pattern, int repeatFrom = -1) { }

    public void CancelVibration() { }

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission) { }
}
