using Pennypaws.Content.Theming;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

/// <summary>What quests and the race have in common.</summary>
internal static class ProgressWidgets
{
    private const string Shaker = nameof(Shaker);

    private static readonly AnimatorController Shake = new AnimatorController().State("Shake", AnimationClip.Looping(1.1f, pose =>
    {
        var strength = float.SinPi(MathX.Clamp01(pose.Phase * 1.6f));
        pose[Shaker].Turn(z: 13 * strength * float.SinPi(pose.Phase * 10)).Move(y: 10 * strength);
    }));

    /// <summary>A slider that only shows a value. What rides on it travels with the end of the fill.</summary>
    public static Slider Gauge(float width, float height, Tone tone, Label? text = null, SceneObject? rider = null)
    {
        var fill = BarFill(tone);
        return ProgressBar(fill, width, height, text)
            .Holding(rider is null ? [] : [Group(rider).Stretched(new Insets(height / 2, 0, height / 2, 0))])
            .Node.Add(new Slider { Fill = fill.RectNode, Handle = rider?.RectNode, Interactable = false });
    }

    /// <summary>A prize that rattles while its animator is switched on.</summary>
    public static Animator Rattling(SceneObject prize) => Box(prize.RectNode.Size.X, prize.RectNode.Size.Y, prize.Named(Shaker))
        .Add(new Animator(Shake) { UsesUnscaledTime = true, Enabled = false });

    /// <summary>A reward's picture in a slot, with its amount over the lower edge.</summary>
    public static Image RewardSlot(Image icon, Label amount) =>
        Slot(140, 140).Holding(icon.At(0, 10), amount.Anchored(Anchor.Bottom, y: 16));

    public static T AddedTo<T>(this T self, List<Node> nodes) where T : SceneObject
    {
        nodes.Add(self.Node);
        return self;
    }
}
