/*
 * Answers the game's device queries from fixed or settable values, and keeps its requests as lists
 * and a count to be read afterwards.
 */
namespace Hollowcrest.Headless;

/// <summary>Notes what the game asks of the machine.</summary>
public sealed class RecordedDevice : IDevice
{
    public string Platform => "Headless";

    public string Model { get; set; } = "Test bench";

    public string OperatingSystem => "None";

    public string Clipboard { get; set; } = "";

    public bool HasVibrator => true;

    public int Vibrations { get; private set; }

    public List<Uri> OpenedUrls { get; } = [];

    public List<string> GrantedPermissions { get; } = [];

    public List<string> RequestedPermissions { get; } = [];

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    /// <summary>
    /// The pattern and repeat are dropped, so a repeating vibration adds just 1.
    /// </summary>
    public void Vibrate(ReadOnlySpan<long> pattern, int repeatFrom = -1) => Vibrations++;

    public void CancelVibration() { }

    public bool HasPermission(string permission) => GrantedPermissions.Contains(permission);

    /// <summary>
    /// Asking grants nothing: HasPermission stays false until the same string is in
    /// GrantedPermissions.
    /// </summary>
    public void RequestPermission(string permission) => RequestedPermissions.Add(permission);
}
