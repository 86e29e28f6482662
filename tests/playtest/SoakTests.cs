using Hollowcrest.Playtest;
using Hollowcrest.Window;

namespace Hollowcrest.Tests;

/// <summary>The short form of the soak, and how it tells a leak from a count that levels off.</summary>
public sealed class SoakTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("hollowcrest-soak-");

    // The long soaks are run by hand; this short one keeps the soak itself working.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_few_minutes_of_restless_play_break_nothing_and_leave_a_save(int seed)
    {
        var (exitCode, output) = Command.Of(
            "dotnet", typeof(Growth).Assembly.Location, "soak", "--minutes", "4", "--seed", $"{seed}",
            "--data-dir", data.FullName).Finish();

        Assert.True(exitCode == 0, output);
        Assert.Contains("Played 4", output);
        Assert.True(File.Exists(Path.Combine(data.FullName, "save")));
    }

    /// <summary>A level a minute that leaves four objects behind shows within an hour.</summary>
    [Theory]
    [InlineData("steady rise", true)]
    [InlineData("rise that stops", false)]
    [InlineData("one spike", false)]
    [InlineData("noise", false)]
    public void Only_a_count_that_goes_on_rising_is_a_leak(string shape, bool isLeak)
    {
        var growth = new Growth();
        for (var minute = 0; minute < 60; minute++)
        {
            var objects = shape switch
            {
                "steady rise" => 1000 + 4 * minute,
                "rise that stops" => 1000 + 5 * Math.Min(minute, 30),
                "one spike" => minute == 50 ? 5000 : 1000,
                _ => 1000 + minute % 7 * 5,
            };
            growth.Add(new(objects, 1, 120, 8 << 20));
        }

        Assert.Equal(isLeak ? ["The scene objects keep growing: 1080, then 1144, then 1208."] : [], growth.Leaks());
    }

    public void Dispose() => data.Delete(recursive: true);
}
