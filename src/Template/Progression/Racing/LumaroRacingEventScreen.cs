/*
 * Shows the race and animates each lane from the score last shown to the current one. OnViewReady
 * sets up the rows and the countdown, while BindData plays the changes at each opening. The
 * player's scores come from the race data directly and the bots' from SimulatePlayerScore. Every
 * animation goes through Play, which records it so that StopTweens can end it on a new opening or
 * on Dispose. A row's place in playerSliders is its slot in the race data.
 */
using System.Globalization;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Framework.UI.Widgets;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;

namespace Pennypaws.Template.Progression.Racing;

public class LumaroRacingEventScreenView : BaseView
{
    public Slider progressSlider = null!;
    public Button closeButton = null!;
    public List<LumaroRacingRowView> playerSliders = [];
    public Label userCurrentAmountText = null!;
    public Label countDownText = null!;
}

/// <summary>The race. Each opening plays what has happened since the last.</summary>
[PopupInfo(nameof(LumaroRacingEventScreenView), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public class LumaroRacingEventScreenPresenter(
    SignalBus signalBus, ILoggerManager loggerManager, LumaroEventRacingDataController race, AutoCooldownTimer countdown)
    : LumaroBasePopupPresenter<LumaroRacingEventScreenView>(signalBus, loggerManager)
{
    private const float RunSeconds = 1;

    private readonly List<Tween> tweens = [];

    public override Task BindData()
    {
        // An opening over one that is still running must not let the old run drag the bars back.
        StopTweens();
        ShowTimeLeft();

        // Read before the update that follows, so that the run starts from what the player saw
        // last time.
        var shownScore = race.YourOldShowScore;
        race.UpdateUserOldShowScore();
        ShowPlayer(shownScore, race.YourNewScore);
        foreach (var (slot, (oldScore, newScore)) in race.SimulatePlayerScore())
            ShowBot(View.playerSliders[slot], oldScore, newScore);

        foreach (var row in View.playerSliders) row.CheckStatus();
        CheckRacingEventComplete();
        return Task.CompletedTask;
    }

    public override void Dispose() => StopTweens();

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.closeButton.Clicked += OnClickClose;
        // The countdown is tied to the view's destruction and not to Dispose, because it is
        // started only once, when the view is ready.
        View.ViewDidDestroy += countdown.Dispose;
        // Each tick reads the remaining seconds from the race again and ignores the value passed
        // in.
        countdown.CountDown(race.RemainSecond, _ => ShowTimeLeft());
        // Done here and not in BindData, because InitView adds a click handler each time it runs.
        foreach (var (slot, row) in View.playerSliders.Index())
            row.InitView(race.GetPlayerData(slot), slot, onOpenChest: CheckRacingEventComplete);
    }

    protected virtual void OnClickClose() => CloseView();

    /// <summary>Where a game hands out its prize. It runs at each opening, and when the player's chest is pressed.</summary>
    protected virtual void CheckRacingEventComplete() { }

    /// <summary>
    /// Time that has run out shows as zero, since a negative remainder is raised to 0.
    /// </summary>
    private void ShowTimeLeft() =>
        View.countDownText.Text = TimeSpan.FromSeconds(Math.Max(0, race.RemainSecond)).ToShortTimeString();

    private void ShowPlayer(int oldScore, int newScore)
    {
        var row = View.playerSliders[race.YourIndex];
        View.userCurrentAmountText.Text = string.Create(CultureInfo.InvariantCulture, $"{newScore}/{race.RacingScoreMax}");
        (View.progressSlider.Value, row.progressSlider.Value) = (Fraction(oldScore), CappedFraction(oldScore));
        ShowScore(row, oldScore, newScore);
        // An unchanged or lower score has nothing to play, so the bars stay as just set.
        if (newScore <= oldScore) return;

        Play(Tween.Value(Fraction(oldScore), Fraction(newScore), RunSeconds,
            fraction => View.progressSlider.Value = row.progressSlider.Value = fraction));
    }

    private void ShowBot(LumaroRacingRowView row, int oldScore, int newScore)
    {
        row.progressSlider.Value = Fraction(oldScore);
        ShowScore(row, oldScore, newScore);
        if (newScore > oldScore) Play(row.progressSlider.SlideTo(CappedFraction(newScore), RunSeconds));
    }

    private void ShowScore(LumaroRacingRowView row, int oldScore, int newScore)
    {
        // The lower score is written at once. From 50 to 80 the label starts at 50 and counts up,
        // while from 80 to 50 it shows 50 straight away.
        row.ShowScore(Math.Min(oldScore, newScore));
        if (newScore > oldScore) Play(Tween.Count(oldScore, newScore, RunSeconds, row.ShowScore));
    }

    /// <summary>
    /// The cast keeps the division from being done in whole numbers, where 50 of 200 would give 0
    /// and not 0.25. A maximum of zero or less gives 0.
    /// </summary>
    private float Fraction(int score) => race.RacingScoreMax > 0 ? (float)score / race.RacingScoreMax : 0;

    /// <summary>
    /// Keeps a bar within the race's highest allowed progress. With a limit of 0.9, a score of 190
    /// out of 200 gives 0.95 and is held at 0.9.
    /// </summary>
    private float CappedFraction(int score) => Math.Clamp(Fraction(score), 0, race.RacingMaxProgression);

    /// <summary>
    /// Start animations through here, as StopTweens ends only those in the list.
    /// </summary>
    private void Play(Tween tween) => tweens.Add(tween.Unscaled().LinkedTo(View));

    private void StopTweens()
    {
        foreach (var tween in tweens) tween.Kill();
        tweens.Clear();
    }
}
