using Pennypaws.Engine.Text;
using Pennypaws.Engine.Timelines;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Theming;

/// <summary>The ad that a popup leaves room for.</summary>
public enum AdRoom { Banner, RectangleBelow, RectangleAbove }

/// <summary>Builds the view of a popup, which springs up over a dimmer.</summary>
public static class Popup
{
    /// <summary>A framed panel under a title ribbon. Its content is a column, and the panel is as tall as that needs.</summary>
    public static TView Of<TView>(
        string title, Func<TView, IEnumerable<SceneObject>> content, Tone? ribbon = null, AdRoom room = AdRoom.Banner)
        where TView : BaseView, new() => Of(_ => Label(title, Theme.Title), content, ribbon, room);

    /// <summary>The same, for a view that keeps its title's label.</summary>
    public static TView Of<TView>(
        Func<TView, Label> title, Func<TView, IEnumerable<SceneObject>> content, Tone? ribbon = null, AdRoom room = AdRoom.Banner)
        where TView : BaseView, new() => Bare<TView>(view => [Frame(title(view), content(view), ribbon)], room);

    /// <summary>A popup without a frame: its children place themselves in the room that the ad leaves.</summary>
    public static TView Bare<TView>(Func<TView, IEnumerable<SceneObject>> content, AdRoom room = AdRoom.Banner)
        where TView : BaseView, new()
    {
        var view = Page.NewView<TView>();
        var dimmer = Dimmer().Node.Add(new CanvasGroup());
        var body = Group(content(view)).Named("Body").Stretched(MarginsFor(room)).Add(new CanvasGroup());
        return view.Holding(dimmer, body).Transitioning(
            intro: new Timeline()
                .Fade(dimmer, at: 0, seconds: 0.2f, to: 1, Ease.OutQuad, from: 0)
                .Fade(body, at: 0, seconds: 0.1f, to: 1, Ease.OutQuad, from: 0)
                .Scale(body, at: 0, seconds: 0.32f, to: Vector3.One, Ease.OutBack, from: new Vector3(0.6f, 0.45f, 1)),
            outro: new Timeline()
                .Fade(dimmer, at: 0, seconds: 0.15f, to: 0, Ease.InQuad, from: 1)
                .Fade(body, at: 0.05f, seconds: 0.1f, to: 0, Ease.InQuad, from: 1)
                .Scale(body, at: 0, seconds: 0.15f, to: 0.75f, Ease.InBack, from: 1));
    }

    /// <summary>The panel and ribbon alone, in the middle of their parent. They shrink when that is too low for them.</summary>
    public static RectNode Frame(Label title, IEnumerable<SceneObject> content, Tone? ribbon = null)
    {
        var children = content.ToLookup(child => child.Get<LayoutElement>() is { IgnoreLayout: true });
        return Panel(Theme.PopupWidth, 600, Tone.Purple).Touchable().Named(nameof(Frame)).At(0, -KeepsInside.Overhang / 2)
            .With(new VerticalLayoutGroup { Spacing = Theme.Gap, Padding = new Insets(0, 130, 0, 84) })
            .With(new SizeFitter { FitsHeight = true }, new KeepsInside())
            .Holding(Card(0, 0).Stretched(new Insets(22, 22, 22, 28)).Floating())
            .Holding(children[false])
            .Holding(Ribbon(title, ribbon, width: 750).Anchored(Anchor.Top, y: -14).Floating())
            .Holding(children[true])
            .RectNode;
    }

    private static Insets MarginsFor(AdRoom room) => room switch
    {
        AdRoom.RectangleBelow => new Insets(0, 0, 0, Theme.MediumRectangle.Y + PopupAds.BottomRectangleLift),
        AdRoom.RectangleAbove => new Insets(0, Theme.MediumRectangle.Y, 0, Theme.BannerHeight),
        _ => new Insets(0, 0, 0, Theme.BannerHeight),
    };

    private sealed class KeepsInside : Component
    {
        /// <summary>How far the ribbon rises above the panel.</summary>
        public const float Overhang = 76;

        private const float Margins = 32;

        protected override void OnRectSizeChanged()
        {
            var room = Node.Parent!.RectNode.Size.Y - Overhang - Margins;
            this.Scaled(Math.Clamp(room / RectNode.Size.Y, 0.5f, 1));
        }
    }
}
