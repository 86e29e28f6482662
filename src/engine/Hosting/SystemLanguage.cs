using System.Globalization;

namespace Hollowcrest.Engine;

/// <summary>The language that the player's machine is set to.</summary>
public static class SystemLanguage
{
    /// <summary>Its English name without the region, such as "German"; "English" where none is set.</summary>
    public static string Name => CultureInfo.CurrentUICulture is { Name: not "" } culture
        ? culture.EnglishName.Split(" (")[0]
        : "English";
}
