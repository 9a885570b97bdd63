/*
 * Exercises the cheat tools through simulated taps and drags, either in a whole game with cheat
 * services registered in its scene or on a bare host that polls the corner detector once per
 * update. Results are read from the data controllers, the recorded signals and the UI canvas. Draw
 * traces the circular gesture that opens the panel, and SceneCanvas finds the canvas whose enabled
 * state tells whether the UI is hidden.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Services.Cheats;

namespace Pennypaws.Template.Tests.Services.Cheats;

public sealed class CheatTests
{
    [Fact]
    public void The_panel_adds_currency_jumps_to_a_level_and_ignores_what_is_no_number()
    {
        var sample = new SampleGame { InScene = scene => scene.Register<OrmelCheatGenerate>().AsImplementedInterfaces() };
        using var game = sample.Start();
        var (inventory, jumps) = (game.Resolve<LumaroInventoryDataController>(), game.Record<ChangeLevelCreativeSignal>());
        Stage.Active.Add(new Node().Add(new Camera()));
        game.RunFor(0.2);
        var panel = Stage.Find<OrmelCheatView>()!;
        // One and a half turns must leave the panel shut while 3.2 turns open it, so the two calls
        // bracket the number of circles needed.
        Draw(game, turns: 1.5f);
        Assert.False(panel.Container.ActiveSelf);
        Draw(game, turns: 3.2f);
        Assert.True(panel.Container.ActiveSelf);

        Enter(panel.AmountInput, panel.AddCurrencyButton, "2", "5", "-");
        Enter(panel.LevelInput, panel.ChangeLevelButton);
        Assert.Equal((0, 0), (inventory.GetCurrencyValue(), jumps.Count));

        // The amount field still holds the rejected "25-". Erase takes off its last key, which
        // leaves 25, and that is now added.
        Enter(panel.AmountInput, panel.AddCurrencyButton, "Erase");
        Enter(panel.LevelInput, panel.ChangeLevelButton, "2");
        Assert.Equal((25, 2), (inventory.GetCurrencyValue(), game.Resolve<LumaroLevelDataController>().CurrentLevel));
        Assert.Equal([new ChangeLevelCreativeSignal(2)], jumps);

        inventory.UpdateCurrency(0, "Energy");
        // No amount is typed here: the 25 left in the amount field is used again for the chosen
        // currency.
        Enter(panel.CurrencyDropdown, panel.AddCurrencyButton, "Energy");
        Assert.Equal(25, inventory.GetCurrencyValue("Energy"));

        game.Tap(panel.UISwitch);
        game.Tap(panel.CloseButton);
        Assert.Equal((false, false), (SceneCanvas(game).Enabled, panel.Container.ActiveSelf));

        void Enter(Button field, Button submit, params string[] keys)
        {
            game.Tap(field);
            // Single throws unless exactly one node in the panel bears the key's name, so a
            // missing or doubled key fails the test here.
            foreach (var key in keys) game.Tap(panel.Node.SelfAndDescendants().Single(node => node.Name == key));
            game.Tap(submit);
        }
    }

    [Theory]
    [InlineData(0.4, new[] { 200, 10, 10 }, 1)]
    [InlineData(0.6, new[] { 10, 10, 10, 10 }, 0)]
    [InlineData(0.1, new[] { 10, 10, 201, 10, 10 }, 0)]
    public void Corner_taps_count_only_when_quick_and_unbroken(double secondsApart, int[] fromTheRight, int gestures)
    {
        using var host = new HeadlessHost();
        var (detector, seen) = (new TapOnCornerCheatDetector(TapCheatPosition.TopRight, 200, 3, 0.5f), 0);
        FrameLoop.Add(FramePhase.Update, () => seen += detector.Check() ? 1 : 0);
        // In the first case a tap 200 from the right edge still counts. In the third, four taps
        // land in the corner, but the one at 201 splits them into two and two, so three never come
        // in a row.
        foreach (var distance in fromTheRight)
        {
            host.Tap(new Vector2(1080 - distance, 1910));
            host.RunFor(secondsApart);
        }

        Assert.Equal(gestures, seen);
    }

    [Fact]
    public void A_triple_tap_hides_the_ui_for_filming_and_another_brings_it_back()
    {
        using var game = new SampleGame
        {
            InScene = scene =>
            {
                scene.Register<NewCreativeService>().AsInterfacesAndSelf();
                scene.Register<CreativeService>().AsInterfacesAndSelf();
            },
        }.Start();
        var older = game.Resolve<CreativeService>();
        older.EnableTripleTap = true;
        foreach (var isShown in new[] { false, true })
        {
            for (var tap = 0; tap < 3; tap++) game.Tap(new Vector2(500));
            Assert.Equal((isShown, isShown), (SceneCanvas(game).Enabled, older.IsShowUI));
        }
    }

    private static Canvas SceneCanvas(TestGame game) => game.Screens.RootUICanvas.Require<Canvas>();

    private static void Draw(TestGame game, float turns)
    {
        game.Press(At(0));
        // Steps of a fortieth of a turn keep the drag on the circle: 1.5 turns take about 60
        // moves.
        for (var turn = 0f; turn < turns; turn += 0.025f) game.MoveTo(At(turn));
        game.Release(At(turns));

        static Vector2 At(float turn) => new Vector2(540, 960) + 250 * new Vector2(float.CosPi(2 * turn), float.SinPi(2 * turn));
    }
}
