/*
 * Draws a full-screen ad and turns taps, the back key and elapsed time into state that its holder
 * acts on. The constructor builds the node tree from a poster; after that, Tick has to run each
 * frame to animate it, earn the reward and watch the back key. Closing is only requested here,
 * through IsDismissed. Of the callbacks, this class runs Clicked and Rewarded itself and leaves
 * Opened, Failed and Closed to the code that opens and removes the ad.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Input;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.StandIns.Ads;

internal sealed record FullScreenCallbacks(Action Opened, Action<string> Failed, Action Clicked, Action Rewarded, Action Closed);

/// <summary>
/// A poster over the whole screen, which a tap anywhere closes. A rewarded one first counts down, and until then only
/// its close button ends it. The game's clocks stand still meanwhile, so it moves itself, in real time.
/// </summary>
public sealed class FullScreenAd
{
    public const int RewardSeconds = 3;

    private static readonly Vector2 PosterSize = new(1080, 1920);

    private readonly double openedAt = Time.SinceStartup;
    private readonly Image rays = Icon("Sunburst", 1700).Tinted(Color.White.WithAlpha(0.55f)).At(0, 60);
    private readonly Image countdownFill = BarFill(Tone.Gold);
    private readonly Label hint = Label(Theme.Caption, width: 700);
    private readonly Image shop;
    private readonly Image emblem;
    private readonly Image action;
    private readonly Image collect;
    /// <summary>
    /// Starts at 0, so the first Pose, which works out 3 for a rewarded ad, sees a change and
    /// writes "Reward in 3".
    /// </summary>
    private int secondsLeft;

    internal FullScreenAd(AdKind kind, Poster poster, FullScreenCallbacks callbacks)
    {
        (Kind, Callbacks) = (kind, callbacks);
        shop = Icon(poster.Shop, 1020).Pivoted(Anchor.Bottom).At(0, -470);
        emblem = Icon(poster.Emblem, 250).At(385, 470);
        action = PosterParts.Button(poster.CallToAction, Tone.Gold, new Vector2(560, 150), OnCallToAction).At(0, -665);
        // Lies exactly where the call to action is, and stays inactive until EarnReward swaps the
        // two.
        collect = PosterParts.Button("COLLECT", Tone.Green, new Vector2(560, 150), Dismiss).At(0, -665).Inactive();
        CloseButton = PosterParts.IconButton("Close", Dismiss).Pinned(Anchor.TopRight, -36, -36).RectNode;

        // IsWaiting reads Kind, so Kind has to be assigned before this line.
        SceneObject footer = IsWaiting ? ProgressBar(countdownFill, 720, 84, hint) : hint.On(poster.Tone);
        // The smaller ratio is used, so the poster fits whole: a 1440 x 1920 screen gives 1.33 and
        // 1, hence scale 1, and the backdrop fills the sides.
        var fit = Screen.Size / PosterSize;
        Face = Backdrop(poster.Tone).With(new Hotspot(OnTapAnywhere)).Holding(
            Box(PosterSize.X, PosterSize.Y,
                rays,
                shop,
                Ribbon(Label(poster.Title, Theme.Title with { Size = 88 }), poster.Accent, width: 940).At(0, 660),
                emblem,
                Label(poster.Slogan, poster.Tone.Text(62), width: 980).At(0, -515),
                action,
                collect,
                footer.At(0, -835))
                .Scaled(MathF.Min(fit.X, fit.Y)),
            PosterParts.Mark(size: 40).Pinned(Anchor.TopLeft, 36, -56),
            CloseButton).Node;
        hint.Text = kind == AdKind.AppOpen ? "Tap to return to the game" : "Tap anywhere to continue";
        Pose(0);
    }

    public AdKind Kind { get; }
    public RectNode CloseButton { get; }
    public RectNode CallToAction => action.RectNode;
    public bool IsRewardEarned { get; private set; }

    internal Node Face { get; }
    internal FullScreenCallbacks Callbacks { get; }
    internal bool IsDismissed { get; private set; }

    /// <summary>
    /// False from the start for kinds other than Rewarded, so a tap can close those at once.
    /// </summary>
    private bool IsWaiting => Kind == AdKind.Rewarded && !IsRewardEarned;

    internal void Tick()
    {
        var seconds = (float)(Time.SinceStartup - openedAt);
        // Pose goes before EarnReward because it fills the bar only while IsWaiting holds; the
        // other way round, the bar would stop just short of its end.
        Pose(seconds);
        if (IsWaiting && seconds >= RewardSeconds) EarnReward();

        // It closes in the next frame, by which time the key is no longer the game's to see.
        if (Touches.BackPressed) Dismiss();
    }

    private void Pose(float seconds)
    {
        var arrival = Ease.OutBack.At(MathX.Clamp01(seconds / 0.4f));
        var sway = float.SinPi(seconds);
        shop.Scaled(0.8f + 0.2f * arrival, 0.7f + 0.3f * arrival + 0.008f * sway, 1);
        emblem.Scaled(arrival).Turned(z: 10 * sway);
        rays.Turned(z: -14 * seconds);
        if (!IsWaiting) return;

        countdownFill.FillAmount = MathX.Clamp01(seconds / RewardSeconds);
        // Rounded up, so 0.5 s still reads 3 and 2 s reads 1. The label is rewritten only when the
        // number changes.
        var left = (int)MathF.Ceiling(RewardSeconds - seconds);
        if (left != secondsLeft) hint.Text = $"Reward in {secondsLeft = left}";
    }

    private void EarnReward()
    {
        // Ends IsWaiting, which keeps Tick from earning the reward a second time and lets a tap
        // anywhere close the ad.
        IsRewardEarned = true;
        hint.Text = "Reward earned!";
        countdownFill.Sprite = Chrome.Bar(Tone.Green);
        action.Node.SetActive(false);
        collect.Node.SetActive(true);
        Callbacks.Rewarded();
    }

    private void OnCallToAction()
    {
        // The click is reported even during the countdown, though the ad then stays open.
        Callbacks.Clicked();
        OnTapAnywhere();
    }

    /// <summary>
    /// Or-ed in, so a tap during the countdown cannot take back an earlier dismissal.
    /// </summary>
    private void OnTapAnywhere() => IsDismissed |= !IsWaiting;

    /// <summary>
    /// Does not ask IsWaiting: the close button and the back key may end a rewarded ad before its
    /// reward.
    /// </summary>
    private void Dismiss() => IsDismissed = true;
}
