using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Screens;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.GameHarness.Playing;

/// <summary>A finished chapter: how long it took, and the cat's level at its end.</summary>
public sealed record PlayedChapter(double Seconds, int CatLevel);

/// <summary>
/// Lets the scripted player loose on a game and notes when things happen. Unlike the player, it looks inside the game.
/// Moments are in seconds of game time since the player was first in control.
/// </summary>
public sealed class Playthrough(TestGame game)
{
    /// <summary>A player who finishes no mission for so long is stuck.</summary>
    private const double PatienceSeconds = 600;

    private readonly GameStateLocalDataController totals = game.Resolve<GameStateLocalDataController>();
    private readonly LumaroLevelDataController levels = game.Resolve<LumaroLevelDataController>();
    private readonly CharacterLocalDataController cat = game.Resolve<CharacterLocalDataController>();
    private readonly LumaroInventoryDataController inventory = game.Inventory;
    private readonly LevelProgressionLocalDataController progress = game.Progress;
    private double? controlledAt;
    private double chapterBeganAt;
    private Standing last;

    public long Frames { get; private set; }
    public List<PlayedChapter> Chapters { get; } = [];
    public List<double> Merges { get; } = [];
    public List<double> Missions { get; } = [];
    public List<double> LevelUpOffers { get; } = [];
    public List<double> EnergyOuts { get; } = [];

    /// <summary>The time in which every card on the screen was waiting for a higher cat level.</summary>
    public double LockedOutSeconds { get; private set; }

    /// <summary>For each purchase in the shop, how many chapters were finished by then.</summary>
    public List<int> Purchases { get; } = [];

    private double Seconds => Frames * (double)game.FrameSeconds;
    private double Now => Seconds - (controlledAt ?? Seconds);

    /// <summary>The time between each moment and the next.</summary>
    public static IEnumerable<double> Gaps(List<double> moments) => moments.Zip(moments.Skip(1), (from, to) => to - from);

    /// <exception cref="TimeoutException">The player is stuck.</exception>
    public Playthrough Play(int chapters)
    {
        var player = new ScriptedPlayer(game);
        last = Look();
        game.Stepped += Note;
        while (Chapters.Count < chapters)
        {
            var before = (Missions.Count, Chapters.Count);
            player.PlayUntil(() => (Missions.Count, Chapters.Count) != before, PatienceSeconds);
        }

        player.LetGo();
        game.Stepped -= Note;
        return this;
    }

    private Standing Look() => new(
        totals.TotalMerge, totals.TotalMissionCompleted, levels.CurrentLevel,
        inventory.GetCurrencyValue(CurrencyId.Coin), inventory.GetCurrencyValue(CurrencyId.Energy) > 0,
        game.TopScreen is SuggestBeggingPopupPresenter);

    private void Note()
    {
        Frames++;
        if (controlledAt is null && game.IsInControl) controlledAt = Seconds;
        if (progress.CurrentMissionData is [_, ..] cards && !cards.Exists(progress.IsMissionUnlock))
            LockedOutSeconds += game.FrameSeconds;

        var now = Look();
        if (now.Merges > last.Merges) Merges.Add(Now);
        if (now.Missions > last.Missions) Missions.Add(Now);
        if (now.Coins < last.Coins) Purchases.Add(Chapters.Count);
        if (now.HasOffer && !last.HasOffer) LevelUpOffers.Add(Now);
        if (last.HasEnergy && !now.HasEnergy) EnergyOuts.Add(Now);
        if (now.Chapter > last.Chapter)
        {
            Chapters.Add(new PlayedChapter(Seconds - chapterBeganAt, cat.CurrentCharacterLevel));
            chapterBeganAt = Seconds;
        }

        last = now;
    }

    private readonly record struct Standing(int Merges, int Missions, int Chapter, int Coins, bool HasEnergy, bool HasOffer);
}
