using Pennypaws.Engine.Device;

namespace Pennypaws.GameHarness.Playing;

/// <summary>
/// Plays as a keen person would who never chooses to watch an ad: by looking at the screen, and with one finger.
/// It keeps no plan beyond its current move, so it can take over at any moment.
/// </summary>
public sealed class ScriptedPlayer
{
    /// <summary>Two of these do not merge.</summary>
    private const int BestCoin = 800;
    private const int CrowdedBoard = 8;
    private const float ReactionSeconds = 0.4f;

    /// <summary>The picture that the run's progress bar ends in.</summary>
    private const string FinishFlag = "Flag";

    /// <summary>The words or pictures on the buttons that lead back to the street, in the order of preference.</summary>
    private static readonly string[] WaysOn =
        ["CLAIM", "No, thanks", "Later", "OK", "CONTINUE", "Close", "Back", "Home", "Reconnect", "PLAY"];

    /// <summary>Places on the cat, from the middle of the screen. A visitor's offer may be passing over one of them.</summary>
    private static readonly Vector2[] BeggingSpots = [new(0, 250), new(0, 120), new(0, 420)];

    private readonly TestGame game;
    private readonly Finger finger;
    private readonly Shopper shopper = new();
    private Runner? runner;
    private bool wasInTheStreet;
    private bool hasPaid;

    public ScriptedPlayer(TestGame game)
    {
        (this.game, finger) = (game, new Finger(game));
        LetGo();
    }

    /// <summary>Makes the touch of the coming frame, for a caller that steps the game itself.</summary>
    public void Act()
    {
        if (finger.IsFree) Decide(new Glance());
        finger.Advance();
    }

    public void Step()
    {
        Act();
        game.Step();
    }

    public void PlayFor(double seconds)
    {
        for (var frames = Math.Round(seconds / game.FrameSeconds); frames > 0; frames--) Step();
    }

    /// <summary>Plays until a condition holds, and fails when it has not after so much game time.</summary>
    public void PlayUntil(Func<bool> condition, double withinSeconds)
    {
        for (var frames = withinSeconds / game.FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0) throw new TimeoutException($"Stuck before: {string.Join(" | ", new Glance().Words)}");
            Step();
        }
    }

    /// <summary>Breaks off the current move. Call it before another hand touches the screen.</summary>
    public void LetGo()
    {
        finger.Lift();
        runner = null;
    }

    private void Decide(Glance glance)
    {
        var (isInTheStreet, isSurprised) = (glance.Button("SHOP") is not null, wasInTheStreet);
        wasInTheStreet = isInTheStreet;
        var isRunning = glance.Shows(FinishFlag) && glance.Buttons.Count == 0 && glance.AdCross is null;

        if (isRunning) finger.Keep((runner ??= new Runner(game)).Steer, ReactionSeconds);
        else if (runner is not null) LetGo();
        else if (isInTheStreet) PlayTheStreet(glance);
        else if (isSurprised) finger.Rest(ReactionSeconds);
        else if ((glance.AdCross ?? (shopper.Browse(glance) ?? WayOn(glance))?.Place) is { } place) finger.Tap(place);
        else finger.Rest(ReactionSeconds);
    }

    private static SeenButton? WayOn(Glance glance) => WaysOn.Select(glance.Button).FirstOrDefault(found => found is not null);

    private void PlayTheStreet(Glance glance)
    {
        if (glance.AdCross is { } cross)
        {
            finger.Tap(cross);
        }
        else if (FindPair(glance) is [var kept, var moved, ..])
        {
            finger.Drag(moved.Place, kept.Place);
        }
        else if (FindPayment(glance) is var (coin, card))
        {
            hasPaid = true;
            finger.Drag(coin.Place, card.Place);
        }
        else if (hasPaid && shopper.WantsToGo(glance))
        {
            finger.Tap(glance.Button("SHOP")!.Place);
        }
        else
        {
            var spots = BeggingSpots.Select(spot => Screen.Size / 2 + spot).Where(Glance.IsClear).Take(1).ToList();
            if (spots is [var spot]) finger.Tap(spot);
            else finger.Rest(ReactionSeconds);
        }
    }

    private static List<SeenMoney>? FindPair(Glance glance) => glance.Coins.Where(coin => coin.Amount < BestCoin)
        .GroupBy(coin => coin.Amount).OrderBy(same => same.Key).FirstOrDefault(same => same.Count() > 1)?.ToList();

    /// <summary>Saves up for the cheapest card, unless the board needs room, and pays with the coin that fits best.</summary>
    private static (SeenMoney Coin, SeenMoney Card)? FindPayment(Glance glance)
    {
        if (glance.Cards.MinBy(card => card.Amount) is not { } card) return null;
        var coins = glance.Coins.OrderBy(coin => coin.Amount).ToList();
        if (coins.Sum(coin => coin.Amount) < card.Amount && coins.Count < CrowdedBoard) return null;
        return (coins.Find(coin => coin.Amount >= card.Amount) ?? coins[^1], card);
    }
}
