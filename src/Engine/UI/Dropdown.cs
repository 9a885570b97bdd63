using Pennypaws.Engine.Text;

namespace Pennypaws.Engine.UI;

/// <summary>Shows the chosen one of some texts, and unfolds them all on a tap.</summary>
public sealed class Dropdown : Button
{
    public Label Caption { get; set; } = null!;

    /// <summary>Holds and lays out the options, and nothing else.</summary>
    public Node List { get; set; } = null!;

    /// <summary>A button with a label in it.</summary>
    public NodeTemplate<Button> OptionTemplate { get; set; } = null!;

    /// <summary>Null while there are no options.</summary>
    public string? Selected { get; private set; }

    /// <summary>Replaces the options, and chooses the first.</summary>
    public void SetOptions(IReadOnlyList<string> options)
    {
        foreach (var old in List.Children) old.Destroy();
        foreach (var option in options)
        {
            var button = OptionTemplate.Instantiate(List).Named(option);
            button.GetInChildren<Label>(includeInactive: true)!.Text = option;
            button.Clicked += () => Choose(option);
        }

        Choose(options is [var first, ..] ? first : null);
    }

    protected internal override void Awake() => Clicked += () => List.SetActive(!List.ActiveSelf);

    private void Choose(string? option)
    {
        (Selected, Caption.Text) = (option, option ?? "");
        List.SetActive(false);
    }
}
