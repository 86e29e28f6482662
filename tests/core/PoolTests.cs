/*
 * Exercises pools through PoolManager and directly: handing out, growing, returning, cleaning up
 * and drawing by weight. WithRegistry puts a PoolManager on the stage before each body that needs
 * one. A copy counts as taken while it is active, so whether a request activates its copy decides
 * what the next request finds. Take uses the activating form and reduces the result to a name.
 */
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>Pools of copies: handing them out, growing, placing and weighted drawing.</summary>
public sealed class PoolTests
{
    [Fact]
    public void A_pool_hands_out_free_copies_and_grows_only_if_it_may() => WithRegistry(game =>
    {
        var limited = PoolManager.AddPool(new PoolSettings(Template.Create("Bat"), size: 2, willGrow: false));
        // Neither request activates the copy, so it stays free and is handed out twice.
        Assert.Same(limited.GetPooledObject(activateObject: false), limited.GetPooledObject(activateObject: false));
        Assert.Equal(("Bat 1", "Bat 2", null), (Take(limited), Take(limited), Take(limited)));

        var growing = PoolManager.AddPool(new PoolSettings(Template.Create("Owl"), size: 0, willGrow: true));
        // A pool of size zero has to grow on its first request.
        Assert.Equal("Owl e3", Take(growing));

        // A name that is taken yields the existing pool and a log line, and the new settings are
        // dropped.
        Assert.Same(limited, PoolManager.AddPool(new PoolSettings("Bat", Template.Create("Other"), 5, true)));
        Assert.Equal(["[Pool manager] Adding a new pool failed. Name \"Bat\" already exists."], game.Log.Lines);

        PoolManager.DestroyPool(limited);
        Assert.False(PoolManager.PoolExists("Bat"));
        // Permission to grow does not help without a template; the answer is null.
        Assert.Null(Take(new Pool(new PoolSettings("Empty", template: null, size: 1, willGrow: true))));
    });

    [Fact]
    public void Copies_are_placed_as_asked_and_come_home_to_their_container() => WithRegistry(game =>
    {
        var (home, away) = (new SceneObject("Home").Transform, new SceneObject("Away").Transform);
        away.Position = new(5, 0, 0);
        var pool = PoolManager.AddPool(new PoolSettings(Template.Create("Bat"), 1, true, home));

        var copy = pool.GetPooledObject(new PooledObjectSettings().SetPosition(new(6, 0, 0)).SetParrent(away))!;
        // The position asked for is in world space: 6 less the parent's 5 leaves a local x of 1.
        Assert.Equal(Vector3.UnitX, copy.Transform.LocalPosition);

        away.SceneObject.SetActive(false);
        // The copy is hidden by its parent but is itself still switched on, so the plain request
        // passes it over. The hierarchy request below goes by what is actually active and takes
        // it.
        Assert.NotSame(copy, pool.GetPooledObject());
        Assert.Same(copy, pool.GetHierarchyPooledObject());

        PoolManager.Unload();
        // Unloading brings the copy back even from a parent that is switched off.
        Assert.Equal((home, false), (copy.Transform.Parent, copy.IsActive));
    });

    [Fact]
    public void Components_stay_with_their_copies_when_some_are_destroyed() => WithRegistry(game =>
    {
        var template = Template.Create("Bat").Add<AudioListener>().SceneObject;
        var pool = PoolManager.AddPool<AudioListener>(new PoolSettings(template, 3, true));
        var first = pool.GetPooledComponents(3);

        first[1]!.SceneObject.Destroy();
        // All three copies were taken and one is now destroyed, so the pool grows, and the
        // numbering goes on to 4.
        Assert.Equal("Bat 4", pool.GetPooledComponent()!.SceneObject.Name);

        first[0]!.SceneObject.Destroy();
        PoolManager.RemoveAllNullObjects();
        first[2]!.SceneObject.SetActive(false);
        // The copies left are the third and the fourth. If components and copies had slipped out
        // of step, the component of the wrong copy would come back.
        Assert.Same(first[2], pool.GetPooledComponent());
        Assert.Equal(["Destroyed pool object located: Bat", "Found null ref in pool: Bat"], game.Log.Lines);
    });

    [Fact]
    public void Every_unit_of_weight_is_drawn_alike() => WithRegistry(game =>
    {
        List<Pool.MultiPoolTemplate> templates =
        [
            new(Template.Create("A"), 3, false),
            new(Template.Create("B"), 0, false),
            new(Template.Create("C"), 1, false),
        ];
        var pool = PoolManager.AddPool(new PoolSettings("Mixed", templates, 1, true));

        // Leaving the copies inactive keeps them free, so 2000 draws need no 2000 copies. The
        // first letter of the name tells the template.
        var drawn = string.Concat(Enumerable.Range(0, 2000).Select(_ => pool.GetPooledObject(false)!.Name[0]));
        Assert.DoesNotContain('B', drawn);
        // C has 1 of 4 units of weight, so about 500 draws are expected. The bounds lie some 3.6
        // standard deviations away, which makes a chance failure rare.
        Assert.InRange(drawn.Count('C'), 430, 570);
    });

    /// <summary>
    /// The weights add up to 100. A lock of 40 leaves 60, or 20 for each of three; a lock of 41
    /// leaves 59, or 19 each with 2 over, which go to the first unlocked entries.
    /// </summary>
    [Theory]
    [InlineData(40, new[] { 20, 40, 20, 20 })]
    [InlineData(41, new[] { 20, 41, 20, 19 })]
    public void Unlocked_weights_share_what_is_left(int locked, int[] expected)
    {
        var settings = new PoolSettings("Mixed", [default, new(null, locked, true), default, default], 1, true);
        settings.RecalculateWeights();
        Assert.Equal(expected, settings.multiPoolTemplatesList.Select(entry => entry.weight));
    }

    private static string? Take(Pool pool) => pool.GetPooledObject()?.Name;

    private static void WithRegistry(Action<HeadlessGame> body) => FreshGame.RunEngine(game =>
    {
        new SceneObject("Pools").Add<PoolManager>();
        body(game);
    });
}
