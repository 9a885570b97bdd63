using Pennypaws.Engine.Text;

namespace Pennypaws.Engine.UI;

/// <summary>A line of text. The phone has no keys, so a tap makes a <see cref="UI.Keypad"/> type into it.</summary>
public sealed class InputField : Button
{
    public Label Display { get; set; } = null!;
    public Keypad Keypad { get; set; } = null!;

    /// <summary>Shown while the keypad types here.</summary>
    public Node FocusMark { get; set; } = null!;

    public string Text
    {
        get => Display.Text;
        set => Display.Text = value;
    }

    protected internal override void Awake() => Clicked += () => Keypad.Focus(this);
}

/// <summary>The keys of some input fields. Its own buttons call <see cref="Type"/> and <see cref="Erase"/>.</summary>
public sealed class Keypad : Component
{
    private InputField? focused;

    internal void Focus(InputField field)
    {
        focused?.FocusMark.SetActive(false);
        (focused = field).FocusMark.SetActive(true);
    }

    public void Type(string text) => focused?.Text += text;

    public void Erase()
    {
        if (focused is { Text: [.. var rest, _] }) focused.Text = rest;
    }
}
