using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

public sealed class WinningAndLosingTests
{
    [Fact]
    public void A_level_is_won_by_flinging_bubbles_at_their_matches() => FreshGame.Run(game =>
    {
        game.StartLevel(CustomLevel.Of(new(Branch.Bat, 2, 2), new(Branch.Clover, 3, 1)));
        game.PlayToWin();

        Assert.True(game.IsShowing<UIComplete>());
        Assert.Empty(game.Bubbles);
        Assert.Equal((1, 0), (game.Audio.CountOf("win"), game.Audio.CountOf("lose")));
    });
}
