/*
 * Runs an endless swing of the slider from Start on, and turns its value into the index of the
 * choice beneath the handle. LateUpdate works out that index each frame while there is a listener,
 * and calls it only when the index differs from the last one told.
 */
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;

namespace Pennypaws.Template.Screens;

/// <summary>Swings a slider's handle to and fro over a row of choices, and tells which one it is over.</summary>
public sealed class LumaroChoiceSlider : Component
{
    public const int NoChoice = -1;

    public Slider slider = null!;
    public HorizontalLayoutGroup layoutGroup = null!;

    /// <summary>The seconds that one sweep takes.</summary>
    public float speed = 1;

    private int lastChoiceIndex = NoChoice;
    /// <summary>
    /// Null until Start, so the three calls that steer the swing do nothing before then. Start also
    /// reads speed just once.
    /// </summary>
    private Tween? swing;

    public Action<int>? OnChoiceChanged { get; set; }

    public int ChoiceIndex
    {
        get
        {
            var (children, spacing) = (layoutGroup.Node.Children, layoutGroup.Spacing);
            var total = 0f;
            for (var i = 0; i < children.Count; i++)
            {
                if (IsChoice(children[i])) total += children[i].RectNode.Size.X + (int)spacing;
            }

            if (total == 0) return NoChoice;

            // Three choices 100 wide with a spacing of 10 give a row of 320. At a value of 0.5 the
            // target is 160; the first choice reaches 110 and the second 220, so the answer is 1.
            // A gap belongs to the choice before it.
            var (target, reached, choice) = ((total - spacing) * slider.Value, 0f, 0);
            for (var i = 0; i < children.Count; i++)
            {
                if (!IsChoice(children[i])) continue;

                reached += children[i].RectNode.Size.X + spacing;
                if (reached >= target) return choice;
                // Counts choices and not children, so children that the layout ignores do not
                // shift the index.
                choice++;
            }

            return NoChoice;
        }
    }

    public void StartSlider() => swing?.Resume();

    public void StopSlider() => swing?.Pause();

    public void RestartSlider() => swing?.Restart();

    protected override void Start() => swing = slider.SlideTo(1, speed).Eased(Ease.Linear).Looped(Tween.Forever, LoopMode.Yoyo);

    protected override void LateUpdate()
    {
        if (OnChoiceChanged is null) return;

        var index = ChoiceIndex;
        if (index != lastChoiceIndex) OnChoiceChanged(lastChoiceIndex = index);
    }

    private static bool IsChoice(Node child) => child.Get<LayoutElement>() is not { IgnoreLayout: true };
}
