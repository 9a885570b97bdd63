/*
 * Acts out the random deeds that make up a run. Most find a target through a fresh `Glance` or the
 * dice, note themselves with `Say`, and then drive the game, the phone or the ad networks. `Play`
 * picks them by weight from `Deeds`. Chance comes from the one seeded `dice`, so a draw that is
 * added, removed or moved makes the same seed play another run. Being offline and the outcomes of
 * ads outlast the deed that set them, until a later one changes them.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Input;
using Pennypaws.Game.FieldItems;
using Pennypaws.Game.Utilities;
using Pennypaws.GameHarness.Playing;
using Pennypaws.StandIns.Ads;

namespace Pennypaws.GameHarness.Monkeying;

// What the monkey does, and how often.
public sealed partial class Monkey
{
    /// <summary>
    /// In hours: 0.02 is 72 seconds, and the last two are 9 and 400 days.
    /// </summary>
    private static readonly double[] JumpHours = [0.02, 0.5, 3, 25, 24 * 9, 24 * 400];
    /// <summary>
    /// Rewarded and Interstitial stand here twice, which gives them two chances to be picked
    /// against one for any other kind.
    /// </summary>
    private static readonly AdKind[] FailingAds = [.. Enum.GetValues<AdKind>(), AdKind.Rewarded, AdKind.Interstitial];

    /// <summary>
    /// The weights add up to 854, and `Play` lists each deed as often as its weight says: `Linger`
    /// gets 120 places, `Restart` 2. A field could not hold this, since its initialiser may not
    /// refer to instance methods.
    /// </summary>
    private (int Weight, Action Deed)[] Deeds =>
    [
        (110, () => Tap(Anywhere())), (150, PressButton), (50, PressTwoButtons), (20, TapFieldItem), (40, Drum),
        (150, DragCoin), (30, () => Drag(Anywhere(), Anywhere())), (25, HoldAndInterrupt), (6, PressBack), (4, TurnWheel),
        (120, Linger), (60, EndAd), (8, Stall), (8, Minimise), (4, LookAway), (4, SetClock), (8, SpoilAds), (4, AnswerLate),
        (3, GoOffline), (30, Heal), (14, LetThePlayerPlay), (4, () => Recover().LetGo()), (2, () => Restart(isKilled: Flip())),
    ];

    private bool Flip() => dice.Value() < 0.5f;

    private Vector2 Anywhere() => new(dice.Range(0, Screen.Width), dice.Range(0, Screen.Height));

    /// <summary>
    /// The pattern asks for at least one place, so an empty list leads to a random point and not to
    /// a pick from nothing.
    /// </summary>
    private Vector2 PlaceAmong(IEnumerable<Vector2> places) => places.ToList() is [_, ..] some ? dice.Pick(some) : Anywhere();

    private void Tap(Vector2 place, string? what = null)
    {
        // Said before the tap, so that the last actions already name it if the tap makes the game
        // throw.
        Say($"taps {what} {place:0}");
        Game.Tap(place);
    }

    /// <summary>
    /// With no button in sight nothing is tapped or said, but the frames still pass.
    /// </summary>
    private void PressButton()
    {
        if (new Glance().Buttons is [_, ..] buttons && dice.Pick(buttons) is var button) Tap(button.Place, button.Words);
        Game.Step(dice.Range(1, 12));
    }

    /// <summary>The same twice, or another before the first has had its effect.</summary>
    private void PressTwoButtons()
    {
        // Both places come from this one look, so the second tap may land on a screen that the
        // first has already changed.
        var places = new Glance().Buttons.Select(button => button.Place).ToList();
        var first = PlaceAmong(places);
        Tap(first);
        Game.Step(dice.Range(0, 4));
        Tap(Flip() ? first : PlaceAmong(places), "at once");
    }

    private void TapFieldItem()
    {
        if (Stage.Find<RewardAdsItemView>() is { } item) Tap(item.col.Bounds.Center.ToScreenPosition().XY(), item.Node.Name);
    }

    private void Drum()
    {
        var place = Flip() ? Screen.Size / 2 + new Vector2(0, 250) : Anywhere();
        Say($"drums on {place:0}");
        // The whole burst was said once, so it counts as one action.
        for (var taps = dice.Range(3, 30); taps > 0; taps--) Game.Tap(place);
    }

    private (Vector2 From, Vector2 To) ChooseMove()
    {
        var glance = new Glance();
        if (glance.Coins is not [_, ..] coins) return (Anywhere(), Anywhere());
        var coin = dice.Pick(coins);
        // The goal is a coin of equal worth, any coin (even the picked one), a card, or nothing.
        // An empty choice makes `PlaceAmong` take a random point, so a $5 coin without a twin can
        // still be dragged off.
        IEnumerable<SeenMoney>[] goals =
            [coins.Where(other => other != coin && other.Amount == coin.Amount), coins, glance.Cards, []];
        return (coin.Place, PlaceAmong(dice.Pick(goals).Select(goal => goal.Place)));
    }

    private void DragCoin()
    {
        var (from, to) = ChooseMove();
        Drag(from, to);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Say($"drags from {from:0} to {to:0}");
        Game.Drag(from, to, dice.Range(0, 0.5f));
    }

    /// <summary>
    /// The deeds offered between press and release do not use the finger themselves, so the hold
    /// lasts through them.
    /// </summary>
    private void HoldAndInterrupt()
    {
        var (from, to) = ChooseMove();
        Say($"holds what was at {from:0} over {to:0}");
        Game.Press(from);
        Game.MoveTo(to);
        if (dice.Range(0, 30) == 0) Restart(isKilled: Flip());
        else dice.Pick<Action>([Linger, Linger, Stall, Minimise, LookAway, PressBack])();
        // `Game` is read from the cage again, so after a restart the release goes to the game that
        // runs then.
        Game.Release(to);
    }

    private void PressBack()
    {
        Say("presses back");
        Touches.Source.PressBack();
        Game.Step();
    }

    private void TurnWheel()
    {
        Say("turns the wheel");
        Touches.Source.TurnWheel(new Vector2(0, dice.Range(-9, 10)), Anywhere());
        Game.Step();
    }

    private void Linger()
    {
        Say("waits");
        // The upper bound is drawn first, which makes short waits commoner than long ones: a bound
        // of 1 gives 0.1 to 1 second.
        Game.RunFor(dice.Range(0.1f, dice.Range(0.5f, 4)));
    }

    private void EndAd()
    {
        if (Game.Networks.Display.FullScreen is not { } ad) return;
        // The wait comes first, so the words below tell whether the reward had been earned by the
        // time of the tap.
        if (Flip()) Game.RunFor(FullScreenAd.RewardSeconds);
        Tap(ad.CloseButton.WorldRect.Center,
            ad is { Kind: AdKind.Rewarded, IsRewardEarned: false } ? "the ad away" : "the ad's end");
    }

    private void Stall()
    {
        Say("makes a frame take long");
        var usual = Game.FrameSeconds;
        Game.FrameSeconds = dice.Range(0.2f, 3);
        Game.Step();
        Game.FrameSeconds = usual;
    }

    private void Minimise()
    {
        Say("minimises the game");
        Application.Pause();
        Game.Step(dice.Range(0, 20));
        // Done between pause and resume, so that the game can wake to another time.
        if (Flip()) SetClock();
        Application.Resume();
    }

    private void LookAway()
    {
        Say("turns to another window and back");
        Application.SetFocus(false);
        Game.Step(dice.Range(0, 5));
        Application.SetFocus(true);
    }

    private void SetClock()
    {
        var hours = dice.Pick(JumpHours) * (Flip() ? 1 : -1);
        Say($"moves the clock by {TimeSpan.FromHours(hours)}");
        Game.Clock.Now += TimeSpan.FromHours(hours);
    }

    private void SpoilAds()
    {
        // The outcomes include `Fills`, so this deed may also mend a kind of ad.
        var (kind, outcome) = (dice.Pick(FailingAds), dice.Pick(Enum.GetValues<AdOutcome>()));
        Say($"sets {kind} ads to {outcome}");
        if (Flip()) Game.Networks.SetOutcome(kind, outcome);
        else Game.Networks.Max.Supply[kind] = outcome;
    }

    /// <summary>The networks begin or cease to answer for the ads that the game has destroyed.</summary>
    private void AnswerLate()
    {
        var isOn = Flip();
        Say(isOn ? "has the networks answer for destroyed ads" : "has the networks forget destroyed ads");
        Game.Networks.Max.Supply.AnswersDestroyedAds = Game.Networks.AdMob.Supply.AnswersDestroyedAds = isOn;
    }

    private void GoOffline()
    {
        Say("goes offline");
        Phone.Current.IsNetworkReachable = false;
    }

    /// <summary>
    /// Only one kind of ad is mended at a time; the others keep the outcome they were given.
    /// </summary>
    private void Heal()
    {
        Phone.Current.IsNetworkReachable = true;
        var kind = dice.Pick(FailingAds);
        Say($"goes online, with {kind} ads");
        Game.Networks.SetOutcome(kind, AdOutcome.Fills);
    }

    private void LetThePlayerPlay()
    {
        Say("lets the player play");
        var player = new ScriptedPlayer(Game);
        player.PlayFor(dice.Range(2, 30));
        player.LetGo();
    }

    private void Restart(bool isKilled)
    {
        Say(isKilled ? "kills the game and starts it again" : "quits the game and starts it again");
        cage.Stop(isKilled);
        // The clock moves while the game is stopped. A pick of 3 hours ends up between 0.9 hours
        // back and 3 hours on.
        if (Flip()) Game.Clock.Now += TimeSpan.FromHours(dice.Pick(JumpHours) * dice.Range(-0.3f, 1));
        cage.Start();
        Phone.Current.IsNetworkReachable = dice.Range(0, 8) > 0;
        if (dice.Range(0, 5) > 0) return;

        Game.Step(dice.Range(0, 40));
        // Comes a few frames after the start at most, to catch a game that has barely begun, and
        // may repeat itself until a draw ends it.
        Restart(isKilled: Flip());
    }
}
