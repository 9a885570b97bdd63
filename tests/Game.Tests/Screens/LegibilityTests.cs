using Pennypaws.Engine.Device;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Board;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;
using Pennypaws.StandIns.Ads;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Tests.Screens;

/// <summary>
/// What stays readable in the smallest window, 360 by 640, which shows the phone's 1080 by 1920 pixels at a third of
/// their size: what else shows leaves the words clear, and the words are large enough.
/// </summary>
public sealed class LegibilityTests
{
    /// <summary>Three of the phone's pixels, one of the smallest window's.</summary>
    private const float WindowPixel = 1080f / 360;

    [Fact]
    public void The_word_that_change_is_to_come_rises_clear_of_the_wallet_and_the_boost_buttons()
    {
        string[] others = [.. Enumerable.Repeat("Coin_800", GameStaticValue.BoardSlots - 1)];
        using var game = TestGame.Start(board: ["Coin_400", .. others], firstMissionCost: 3);
        var toast = game.Resolve<ToastController>().toastObj.RectNode;
        var wallet = game.Hud.totalCoin.Node.Parent!.RectNode;
        Rect[] kept = [Around(wallet), TextOf(game.Hud.autoBeggingButton), TextOf(game.Hud.autoMergeButton)];

        game.Drag(game.Slot(0), game.Card(0));
        Assert.True(toast.ActiveSelf);
        for (; toast.ActiveSelf; game.RunFor(0.1))
            Assert.False(kept.Any(area => Around(area, 2 * WindowPixel).Overlaps(toast.WorldRect)), $"{toast.WorldRect}");
    }

    /// <summary>
    /// Where it stops, at the coin it sets out from, the coin it merges with and the card it pays, the tutorial's hand
    /// and word leave the coins' values and the card's name and price readable, and they show whole, above the banner: in
    /// the left column and the right, the top row and the bottom.
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(3, 11)]
    [InlineData(5, 6)]
    public void The_tutorial_points_from_beside_what_it_points_at(int first, int second)
    {
        using var game = TestGame.Start();
        game.Resolve<VisitorTimeBlueprint>().Clear();
        game.RunUntilInControl();
        var manager = game.Resolve<GameManager>();
        var coins = new string?[GameStaticValue.BoardSlots];
        coins[first] = coins[second] = "Coin_3";
        game.LayCoins(coins);
        var banner = game.Networks.Display.Placed.Single().Area;
        var (from, to, card) = (game.Slot(first), game.Slot(second), game.Card(0));

        manager.SetTutorialStep(1);
        AssertClearAtEachEnd(game, from, banner, [from.slotItemView!.moneyValue], [to.slotItemView!.moneyValue]);
        game.RunUntil(() => from.handObj is null);

        manager.SetTutorialStep(2);
        AssertClearAtEachEnd(game, from, banner, [from.slotItemView!.moneyValue], [card.missionDescription, card.progressValue]);
    }

    private static void AssertClearAtEachEnd(TestGame game, SlotController from, Rect banner, Label[] atStart, Label[] atEnd)
    {
        game.RunUntil(() => from.handObj is { ActiveSelf: true });
        var hand = from.handObj!;
        AssertClear(hand, banner, atStart);

        var last = hand.Position;
        game.RunUntil(() => hand.Position != last);
        game.RunUntil(() => (last, hand.Position) is var (was, now) && (last = now) == was);
        AssertClear(hand, banner, atEnd);
    }

    private static void AssertClear(Node hand, Rect banner, Label[] words)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var covers = hand.GetAllInChildren<Image>().Where(image => image.Sprite?.Name != "Ring").Select(image => image.RectNode.WorldRect);
        Assert.All(covers, cover =>
        {
            Assert.True(screen.Intersect(cover) == cover && !cover.Overlaps(banner), $"{cover} is not seen whole");
            Assert.All(words, word => Assert.False(TextOf(word).Overlaps(cover), $"{cover} hides {word.Text} at {TextOf(word)}"));
        });
    }

    public static TheoryData<string> Views => [.. ScreenTour.Keys];

    /// <summary>
    /// Every word that can be seen, the ads' included, is at least 10 pixels high, 6 pixels from the window's sides and 2
    /// from its top and bottom, where the line's own leading already leaves room.
    /// </summary>
    [Theory]
    [MemberData(nameof(Views))]
    public void Each_view_and_its_ads_write_large_enough_and_inside_the_window(string key)
    {
        using var game = TestGame.Start(board: ["Coin_1", "Coin_3"]);
        game.Open(key);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var window = Rect.Between(new Vector2(6, 2) * WindowPixel, screen.Max - new Vector2(6, 2) * WindowPixel);

        var seen = Stage.FindAll<Label>().Where(label => label.Text.Trim() != "" && TextOf(label).Overlaps(screen));
        Assert.All(seen, label =>
        {
            var text = TextOf(label);
            Assert.True(label.Layout.FontSize * label.Node.WorldScale.Y >= 10 * WindowPixel, $"{label.Text} is {label.Layout.FontSize} high");
            Assert.True(window.Intersect(text) == text, $"{label.Text} at {text} reaches the window's edge");
        });
        Assert.All(game.Networks.Display.Placed.Where(ad => ad.Kind == AdKind.Rectangle && ad.Area.Center.Y < screen.Center.Y),
            rectangle => Assert.True(rectangle.Area.Y >= 6 * WindowPixel, $"The rectangle at {rectangle.Area} is at the bottom"));
    }

    private static Rect TextOf(SceneObject holder) => TextOf(holder.GetInChildren<Label>()!);

    /// <summary>What a label's words cover, in the phone's pixels.</summary>
    private static Rect TextOf(Label label)
    {
        var box = label.RectNode.Rect;
        var align = label.Alignment switch
        {
            Anchor.TopLeft => new Vector2(0, 1),
            Anchor.Top => new Vector2(0.5f, 1),
            Anchor.TopRight => new Vector2(1, 1),
            Anchor.Left => new Vector2(0, 0.5f),
            Anchor.Right => new Vector2(1, 0.5f),
            Anchor.BottomLeft => new Vector2(0, 0),
            Anchor.Bottom => new Vector2(0.5f, 0),
            Anchor.BottomRight => new Vector2(1, 0),
            _ => new Vector2(0.5f),
        };
        var min = box.Min + (box.Size - label.Layout.Size) * align;
        Vector2[] corners = [.. new[] { min, min + label.Layout.Size, new(min.X, min.Y + label.Layout.Size.Y), new(min.X + label.Layout.Size.X, min.Y) }
            .Select(corner => label.Node.ToWorld(new Vector3(corner, 0)).XY())];
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>A node's area with its children's, which may reach out of it.</summary>
    private static Rect Around(RectNode node) => node.SelfAndDescendants(includeInactive: false).OfType<RectNode>()
        .Select(child => child.WorldRect)
        .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    private static Rect Around(Rect area, float margin) =>
        Rect.Between(area.Min - new Vector2(margin), area.Max + new Vector2(margin));
}
