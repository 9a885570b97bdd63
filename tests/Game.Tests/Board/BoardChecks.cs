using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Board;

internal static class BoardChecks
{
    /// <summary>Lets every coin land; then the screen shows the stored board, with no coin too many and none stuck.</summary>
    public static void AssertSettlesAsStored(this TestGame game)
    {
        game.RunUntil(() => game.CoinViews.TrueForAll(coin => coin.IsAtRest), withinSeconds: 3);
        Assert.Equal(game.StoredSlots, game.ShownSlots);
        Assert.Equal(game.Board.Count, game.CoinViews.Count);
        Assert.All(game.CoinViews, coin => Assert.Equal(coin.slotController.CenterPosition, coin.Node.Position));
    }

    /// <inheritdoc cref="AssertSettlesAsStored"/>
    public static void AssertSettlesAs(this TestGame game, params string?[] slots)
    {
        game.AssertSettlesAsStored();
        Assert.Equal([.. slots, .. new string?[game.ShownSlots.Count - slots.Length]], game.ShownSlots);
    }

    /// <summary>Picks a coin up and keeps it over something.</summary>
    public static Vector2 Hold(this TestGame game, int slot, SceneObject over)
    {
        var place = over.RectNode.WorldRect.Center;
        game.Press(game.Slot(slot).RectNode.WorldRect.Center);
        game.MoveTo(place);
        return place;
    }
}
