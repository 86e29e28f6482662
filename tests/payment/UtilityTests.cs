using NetWork;

namespace Hollowcrest.Tests;

/// <summary>The helpers of the payment side: money texts, order ids, random lists, timers and singletons.</summary>
public sealed class UtilityTests
{
    [Fact]
    public void Money_and_addresses_read_the_same_in_any_culture() => ScriptedServer.Run((_, _) =>
    {
        Assert.Equal(("1,5", "ı"), ($"{1.5}", "I".ToLower()));

        double[] amounts = [4.99, 1.5, 2, 1.001, 0.999999, 1.05, 1.1, 0.07, 1000];
        Assert.Equal(
            ["4.99", "1.5", "2", "1.01", "1", "1.05", "1.1", "0.07", "1000"],
            amounts.Select(cash => HelperFuncs.AutoDoubleCash(cash)));
        Assert.Equal(4.99, CultureConverter.ToDouble("4.99"));
        string[] addresses = ["IRIS@MIST.INK", "a_b@c.co.uk", "a@b.c", "a@b-c.com", "a b@c.com"];
        Assert.Equal(addresses[..2], addresses.Where(HelperFuncs.IsEmailString));
    });

    [Fact]
    public void An_order_id_and_the_time_zone_go_by_the_local_clock_face() => FreshGame.RunEngine(game =>
    {
        game.WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", new(-3, -30, 0), "Test", "Test");
        game.WallClock.Now = new(2026, 3, 5, 1, 0, 0, 250, TimeSpan.Zero);
        Rng.Seed(250);
        var draw = Rng.Range(100_000, 999_999);

        Assert.Equal($"2026-3-4-1772659800250-{draw}-12345", HelperFuncs.GenerateOrderId(12345));
        Assert.DoesNotContain($"-{draw}-", HelperFuncs.GenerateOrderId(12345));
        Assert.Equal("-3", HttpRequest.Timezone);
    });

    [Fact]
    public void A_random_list_has_no_number_twice() => FreshGame.RunEngine(_ =>
    {
        var drawn = RandomCenter.Instance.GetRandomList(5, 25, 19);
        var indices = new RandomIdxs();
        indices.Reset(20);

        Assert.Equal(19, drawn.Intersect(Enumerable.Range(5, 20)).Count());
        Assert.Equal([5, 6, 7], RandomCenter.Instance.GetRandomList(5, 8, 3));
        Assert.Equal(Enumerable.Range(0, 20), Enumerable.Range(0, 20).Select(_ => indices.GetValue()).Order());
    });

    [Fact]
    public void A_plain_timer_drifts_with_late_frames_and_a_high_one_keeps_its_beat() => FreshGame.RunEngine(game =>
    {
        var (plain, high, random) = (new IntervalTime(1), new HighIntervalTime(1), new IntervalRandomTime(2, 3));
        random.RandomNextTime();
        var beats = (Plain: "", High: "", Random: "");
        for (var frame = 0; frame < 16; frame++, game.Step(4, delta: 1f / 16))
            beats = (beats.Plain + Mark(plain.IsNextTime), beats.High + Mark(high.IsNextTime),
                beats.Random + Mark(random.IsAutoNextTime));

        Assert.Equal((".....x....x....x", "x...x...x...x..."), (beats.Plain, beats.High));
        Assert.Matches(@"^\.{9,12}x\.+$", beats.Random);
        plain.ForceNextTime();
        Assert.Equal("x.", Mark(plain.IsNextTime) + Mark(plain.IsNextTime));

        static string Mark(bool isDue) => isDue ? "x" : ".";
    });

    [Fact]
    public void The_first_singleton_wins_until_it_is_destroyed() => FreshGame.RunEngine(game =>
    {
        var first = new SceneObject("First").Add<Lonely>();
        var second = new SceneObject("Second").Add<Lonely>();
        game.Step();

        Assert.Same(first, Lonely.Instance);
        Assert.True(first.IsAwake && first.SceneObject.SurvivesSceneLoads);
        Assert.True(!second.IsAwake && second.SceneObject.IsDestroyed);

        first.SceneObject.Destroy();
        game.Step();
        Assert.Null(Lonely.Instance);
    });

    private sealed class Lonely : InstanceMonoBase<Lonely>
    {
        public bool IsAwake { get; private set; }

        protected override void _Awake() => IsAwake = true;
    }
}
