using Hollowcrest.Window;

/// <summary>The runtime calls this, by its name, in a program that is started with this assembly as its hook.</summary>
internal static class StartupHook
{
    public static void Initialize() => Probe.Listen();
}
