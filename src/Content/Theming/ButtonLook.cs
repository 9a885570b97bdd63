using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;

namespace Pennypaws.Content.Theming;

/// <summary>Paints a chunky button and its words in its tone or, while it is not interactable, in grey.</summary>
internal sealed class ButtonLook(Tone tone) : Component
{
    private const float TallestSmallButton = 132;

    protected override void Awake()
    {
        Require<Button>().InteractableChanged += _ => Paint();
        Paint();
    }

    private void Paint()
    {
        var shown = Require<Button>().Interactable ? tone : Tone.Grey;
        Require<Image>().Sprite = RectNode.Size.Y > TallestSmallButton ? Chrome.Button(shown) : Chrome.SmallButton(shown);

        // The first child is the button's own content; a badge that was put on it later keeps its colours.
        foreach (var label in Node.Children[0].GetAllInChildren<Label>(includeInactive: true)) label.On(shown);
    }
}
