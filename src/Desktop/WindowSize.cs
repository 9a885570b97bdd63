using System.CommandLine;
using System.Globalization;

namespace Pennypaws.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 90;
    public const int Largest = 8192;
    private const int ComfortableHeight = 960;

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>This size, or the largest of its shape that fits in the room, though no side below the smallest.</summary>
    public WindowSize Within(WindowSize room)
    {
        if (Width <= room.Width && Height <= room.Height) return this;
        var scale = Math.Min((double)room.Width / Width, (double)room.Height / Height);
        return new(Math.Max(Smallest, (int)(Width * scale)), Math.Max(Smallest, (int)(Height * scale)));
    }

    /// <summary>
    /// The size asked for, or else the game's shape at a comfortable height for the content scale, fitted to the usable area
    /// of the display, where it is known, less the frame that a window manager draws around the window.
    /// </summary>
    public static WindowSize ForDisplay(WindowSize? asked, WindowSize? usable, WindowSize frame, float contentScale)
    {
        WindowSize? room = usable is { } area ? new(area.Width - frame.Width, area.Height - frame.Height) : null;
        if (asked is { } size) return room is { } space ? size.Within(space) : size;

        var height = ComfortableHeight * MathF.Max(1, contentScale);
        if (room is { } within) height = MathF.Min(height, MathF.Min(within.Height, within.Width * 16f / 9));
        var unit = (int)height / 16;
        return new WindowSize(9 * unit, 16 * unit);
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
