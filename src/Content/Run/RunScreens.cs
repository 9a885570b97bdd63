/*
 * Lays out the screens of the run and the curtain over its stage, and keeps them up to date. The
 * builders make the labels and images first where a component must write to the same ones that the
 * layout places. Progress, Outcome and Fader are told of nothing: in LateUpdate they look at
 * MapController, and Outcome at the state machine too, and notice a new map by comparing it with
 * the one they last saw.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Content.Views;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Run;
using Pennypaws.Template.Screens;
using static System.FormattableString;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Run;

internal static class RunScreens
{
    /// <summary>This and the next are there at once: a transition would lock the input just as the run begins.</summary>
    public static MGRPrePlayScreenView Countdown() => Page.Instant<MGRPrePlayScreenView>(view =>
    [
        Ribbon(Label("GET READY!", Theme.Title), Tone.Blue, width: 720).Anchored(Anchor.Top, y: -170),
        Sunburst(620).At(0, 270),
        (view.txtCountDown = Label(Theme.Headline with { Size = 380 })).At(0, 270),
        Picture(Chrome.Pill(Tone.Plum), 700, 104).Anchored(Anchor.Bottom, y: Theme.BannerHeight + 190).Holding(
            Icon("Back", 64).At(-290, 2),
            Label("DRAG TO STEER", Theme.Caption, width: 500).At(0, 2),
            Icon("Back", 64).At(290, 2).Scaled(-1, 1, 1),
            Box(0, 0, Icon("Hand", 140).Turned(z: 90).Bobbing(height: 190, seconds: 1.6f)).Turned(z: -90).At(0, -100)),
    ]);

    public static MGRGamePlayScreenView Playing() => Page.Instant<MGRGamePlayScreenView>(_ =>
    {
        // These go both into the layout and to Meters.Counter, so they must be the same two
        // objects.
        var (icon, value) = (Icon("Energy", 116), Label(Theme.Caption with { Size = 56 }, width: 150));
        var (fill, head) = (BarFill(Tone.Green), Icon("CatFace", 96));
        return
        [
            Picture(Chrome.Pill(Tone.Plum), 240, 86).Anchored(Anchor.TopLeft, 190, -90)
                .Holding(icon.Anchored(Anchor.Left, 8), value.At(24, 2)).With(Meters.Counter(CurrencyId.Energy, icon, value)),
            ProgressBar(fill, 600, 56).Anchored(Anchor.TopRight, -380, -90).With(new Progress(fill, head.RectNode))
                .Holding(Icon("Flag", 104).Anchored(Anchor.Right, 6, 14), head),
        ];
    });

    public static MGRGameEndScreenView End() => Page.Of<MGRGameEndScreenView>(view =>
    {
        // Outcome makes no labels, only writes to these two. The title is placed at the top of the
        // page, outside the panel that Outcome itself is attached to.
        var outcome = new Outcome(Label(Theme.Headline with { Size = 132 }, width: 960), Label(Theme.Heading));
        view.btnReplay = AdButton<LumaroAdsButton>(Label("NEXT RUN", Theme.ButtonText)).Named("Replay");
        view.btnBackScene = Button(Tone.Blue, Icon("Home", 76), Label("BACK", Theme.ButtonText)).Named("Back");
        return
        [
            outcome.Title.Anchored(Anchor.Top, y: -Theme.MediumRectangle.Y - 84).Pulsing(),
            Panel(1020, 230, Tone.Violet).Anchored(Anchor.Bottom, y: Theme.BannerHeight + 135).With(outcome).Holding(
                view.btnBackScene.Sized(380, 150).At(-285, -8),
                view.btnReplay.Sized(540, 150).At(205, -8),
                Pill(Icon("Energy", 120), outcome.Tally, width: 330).Anchored(Anchor.Top, y: 22)),
        ];
    });

    /// <summary>Hides the empty stage while a map is being laid out.</summary>
    public static Image Curtain() => Picture(null).Tinted(Tone.Violet.Light).Stretched().With(new Fader());

    /// <summary>
    /// Moves the bar and the cat's face by how far the map has slid towards -z, since the map moves
    /// and not the cat.
    /// </summary>
    private sealed class Progress(Image fill, RectNode head) : Component
    {
        private MapController? maps;
        private Node? map;
        private float length;

        protected override void LateUpdate()
        {
            // The controller is looked up on the first frame and then kept. Without a current map
            // the bar stays as it was.
            if ((maps ??= this.Resolve<MapController>()).CurrentMap is not { } current) return;
            // Measured once per map, as the gate's z within it. The search must include inactive
            // nodes, because Roadside keeps the gate switched off until it is less than 60 ahead.
            if (map != current)
                (map, length) = (current, current.ToLocal(current.GetInChildren<GateFinishGameView>(true)!.Node.Position).Z);
            // With a length of 400 and the map at z -100 this gives 0.25; the clamp holds the bar
            // full beyond the gate.
            fill.FillAmount = MathX.Clamp01(-current.Position.Z / length);
            // The face stops 20 short of either end: on a bar 600 wide it runs from -280 to 280,
            // and stands at -140 for a fill of 0.25.
            head.At((fill.FillAmount - 0.5f) * (RectNode.Size.X - 40), 4);
        }
    }

    private sealed class Outcome(Label title, Label tally) : Component
    {
        private MapController maps = null!;
        private MGRStateMachine states = null!;
        /// <summary>
        /// The map whose result is on show. It lets Judge run once per ended map rather than on
        /// every frame of the end state.
        /// </summary>
        private Node? judged;

        public Label Title => title;
        public Label Tally => tally;

        protected override void Awake() => (maps, states) = (this.Resolve<MapController>(), this.Resolve<MGRStateMachine>());

        protected override void LateUpdate()
        {
            if (states.CurrentState is MGRGameEndState && maps.CurrentMap != judged) Judge(judged = maps.CurrentMap!);
        }

        private void Judge(Node map)
        {
            // Bolts that were collected or are out of view are inactive, so a plain search would
            // miss them.
            var bolts = map.GetAllInChildren<EnergyItemView>(includeInactive: true).ToList();
            title.Text = this.Resolve<MGRGameRuntimeData>().IsWin ? "PURR-FECT!" : "OOPS!";
            // A collected bolt has switched off its own node, while Roadside switches only the
            // holder above it. ActiveSelf ignores the holder, so a bolt that was merely passed
            // still counts as missed: with five bolts and two of them missed, this reads 3/5.
            tally.Text = Invariant($"{bolts.Count(bolt => !bolt.Node.ActiveSelf)}/{bolts.Count}");
        }
    }

    private sealed class Fader : Component
    {
        private const float Seconds = 0.35f;

        private MapController maps = null!;
        private Image curtain = null!;

        protected override void Start() => (maps, curtain) = (this.Resolve<MapController>(), Require<Image>());

        protected override void LateUpdate()
        {
            // Covers the stage at once when there is no map, and clears over 0.35 seconds when
            // there is one: a frame of 0.035 seconds takes off a tenth. Only the image is disabled
            // at zero, not this component, so the curtain can come back.
            var alpha = maps.CurrentMap is null ? 1 : MathX.MoveTowards(curtain.Color.A, 0, Time.Delta / Seconds);
            (curtain.Color, curtain.Enabled) = (curtain.Color.WithAlpha(alpha), alpha > 0);
        }
    }
}
