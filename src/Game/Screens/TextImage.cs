using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;

namespace Pennypaws.Game.Screens;

/// <summary>A picture and the text that goes with it.</summary>
public sealed class TextImage : Component
{
    public Image image = null!;
    public Label text = null!;

    public void SetText(string value) => text.Text = value;

    public void SetImage(Sprite sprite) => image.Sprite = sprite;

    public void SetColor(Color color) => image.Color = color;
}
