using System.CommandLine;
using System.Globalization;

namespace Pennypaws.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 90;
    public const int Largest = 8192;

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>This size, or the largest of its shape that fits in the room, though no side below the smallest.</summary>
    public WindowSize Within(WindowSize room)
    {
        if (Width <= room.Width && Height <= room.Height) return this;
        var scale = Math.Min((double)room.Width / Width, (double)room.Height / Height);
        return new(Math.Max(Smallest, (int)(Width * scale)), Math.Max(Smallest, (int)(Height * scale)));
    }

    /// <summary>Reads a size such as 540x960.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    public static Option<WindowSize?> Option(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            var size = Parse(text);
            if (size is null)
                result.AddError($"'{text}' is not a size such as 540x960, with sides from {Smallest} to {Largest}.");
            return size;
        },
    };

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
