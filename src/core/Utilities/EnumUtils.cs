namespace Orvane;

/// <summary>Picks values of enumerations.</summary>
public static class EnumUtils
{
    public static T GetRandomEnum<T>() where T : struct, Enum => Enum.GetValues<T>().GetRandomItem();

    public static T GetDefaultEnum<T>() where T : struct, Enum => default;
}
