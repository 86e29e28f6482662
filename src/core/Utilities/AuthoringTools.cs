namespace Orvane;

/// <summary>The switch of a developers' panel that only an editor can turn on.</summary>
public static class DevPanelEnabler
{
    public static bool IsDevPanelDisplayed() => false;
}

/// <summary>Ragdolls are built in an editor; in the running game there is nothing to do.</summary>
public static class RagdollHelper
{
    public static void CreateRagdoll(Animator animator, float totalMass, float strength) { }
}
