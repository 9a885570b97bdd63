/*
 * Checks three view components by running them for a set time and reading the result from their
 * nodes. The currency counter runs in a started game because it follows the inventory, while the
 * camera and collider components need only a headless host. Components take effect as frames run,
 * so the tests call RunFor or Step between a change and its check.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Physics;
using Pennypaws.Engine.Rendering;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Views;

namespace Pennypaws.Template.Tests.Core.Views;

public sealed class SmallViewTests
{
    [Fact]
    public void A_counter_counts_its_own_currency_and_comes_to_rest_also_when_changes_overlap()
    {
        using var game = TestGame.Start(new GameOptions { HasEmptyMainScene = true });
        var inventory = game.Resolve<LumaroInventoryDataController>();
        var (label, icon) = (Kit.Label(Theme.Body), new RectNode());
        inventory.UpdateCurrency(100);
        Stage.Active.Add(Kit.Group(label, icon).Add(new LumaroCurrencyView { currencyValueText = label, CurrencyIcon = icon }));
        var ink = label.Color;
        // With scaled time stopped, the count can move only if it runs on unscaled time.
        Time.Scale = 0;

        // Another currency must change neither text nor colour.
        inventory.AddCurrency(1, "Energy", "test");
        Assert.Equal(("100", ink), (label.Text, label.Color));

        inventory.AddCurrency(50, "Coin", "test");
        game.RunFor(0.4);
        // Caught midway between 100 and 150, with the label green and the icon enlarged.
        Assert.InRange(int.Parse(label.Text), 101, 149);
        Assert.Equal((new Color(0, 1, 0), true), (label.Color, icon.LocalScale.X > 1.1f));

        // Spends while the first count is still running. The colour turns red at once, and the
        // label must end at 100 + 50 - 20 = 130 with its first colour and scale restored.
        inventory.PayCurrency(20, "Coin", "test");
        Assert.Equal(new Color(1, 0, 0), label.Color);
        game.RunFor(1.6);
        Assert.Equal(("130", ink, Vector3.One), (label.Text, label.Color, icon.LocalScale));
    }

    [Fact]
    public void A_camera_fits_each_size_afresh_and_keeps_its_edge_on_the_border()
    {
        using var host = new HeadlessHost();
        var camera = new Camera { IsOrthographic = true, OrthographicSize = 10 };
        Stage.Active.Add(new Node().With(camera, new ResponsiveCamera { AutoAddCameraEdgeCollider = true }));
        // Narrow pictures keep a half width of 5.625: 12.5 × 0.45 and 15 × 0.375. At 750 the set
        // size of 10 is enough. The second 450 shows that a fit does not build on the one before.
        foreach (var (width, size) in ((int, float)[])[(450, 12.5f), (375, 15), (450, 12.5f), (750, 10)])
        {
            camera.Target = new RenderTarget("Picture", new Vector2(width, 1000));
            host.Step();
            Assert.Equal(size, camera.OrthographicSize, 0.001f);
            // A ray from the centre straight up meets the top edge at a distance equal to the
            // orthographic size.
            Assert.Equal(size, Raycasts.First2D(Vector2.Zero, Vector2.UnitY)!.Value.Distance, 0.001f);
        }
    }

    [Fact]
    public void A_collider_covers_its_rectangle_whatever_the_pivot()
    {
        using var host = new HeadlessHost();
        var box = new BoxCollider();
        var rect = Stage.Active.Add(
            new RectNode { Pivot = new Vector2(0, 1) }.With(box, new AdjustSizeBoxCollider3DWithRectTransform()));
        // The pivot puts the origin at the top left corner, so the centre lies half the width to
        // the right and half the height down: (100, -50).
        rect.Size = new Vector2(200, 100);
        host.Step();
        Assert.Equal((new Vector3(200, 100, 1), new Vector3(100, -50, 0)), (box.Size, box.Center));
    }
}
