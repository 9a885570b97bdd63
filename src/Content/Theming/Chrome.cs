using System.Collections.Concurrent;
using Pennypaws.Engine.Rendering;
using static System.FormattableString;

namespace Pennypaws.Content.Theming;

/// <summary>The sliced sprites that widgets are made of, in any tone. Each is written once and then shared.</summary>
public static class Chrome
{
    private const float Line = 5;
    private const float ShadowDrop = 7;
    private const string InnerStroke = "fill='none' stroke='#fff' stroke-opacity='.4' stroke-width='3'";
    private const string Gloss = "fill='#fff' opacity='.3'";

    private static readonly ConcurrentDictionary<(string Kind, Tone Tone, float Radius), Sprite> Made = new();

    public static Sprite Button(Tone tone) => Raised(nameof(Button), tone, radius: 44, height: 150, lip: 12, isGlossy: true);

    /// <summary>For buttons up to about 130 pixels tall.</summary>
    public static Sprite SmallButton(Tone tone) =>
        Raised(nameof(SmallButton), tone, radius: 30, height: 100, lip: 8, isGlossy: true);

    /// <summary>Round when it is as wide as it is tall: knobs, badges and tags.</summary>
    public static Sprite Bead(Tone tone) => Raised(nameof(Bead), tone, radius: 42, height: 108, lip: 6, isGlossy: true);

    public static Sprite Panel(Tone tone, float radius = 52) =>
        Raised(nameof(Panel), tone, radius, height: 400, lip: 11, isGlossy: false);

    public static Sprite Pill(Tone tone) => Raised(nameof(Pill), tone, radius: 30, height: 86, lip: 6, isGlossy: false);

    /// <summary>A hollow: a slot of the board, a well behind a reward.</summary>
    public static Sprite Slot(Tone tone, float radius = 34) =>
        Make(nameof(Slot), tone, radius, new(2 * radius + 24, 170), new(radius + 10), width =>
            Box(0, 4, width, 166, radius, "fill='#fff' opacity='.8'") + Box(0, 0, width, 166, radius, Fill(tone.Lip))
            + Box(2, 9, width - 4, 155, radius - 3, "fill='url(#face)'"));

    /// <summary>The groove of a bar, a slider or a switch.</summary>
    public static Sprite Track(Tone tone) => Make(nameof(Track), tone, 0, new(72, 64), new(32, 31, 32, 31), width =>
        Box(0, 0, width, 64, 32, "fill='#fff'") + Box(5, 5, width - 10, 54, 27, Fill(tone.Lip))
        + Box(6, 11, width - 12, 48, 24, "fill='url(#face)'"));

    /// <summary>What fills a track.</summary>
    public static Sprite Bar(Tone tone) => Make(nameof(Bar), tone, 0, new(56, 48), new(24, 23, 24, 23), width =>
        Box(0, 0, width, 48, 24, "fill='url(#face)'") + Box(13, 7, width - 26, 11, 5.5f, "fill='#fff' opacity='.5'"));

    /// <summary>The coloured top of a card, whose corners have the same radius.</summary>
    public static Sprite Header(Tone tone, float radius) =>
        Make(nameof(Header), tone, radius, new(2 * radius + 16, 64), new(radius + 4, radius, radius + 4, 4), width =>
            Invariant($"<path d='M0 64V{radius}A{radius} {radius} 0 0 1 {radius} 0H{width - radius}")
            + Invariant($"A{radius} {radius} 0 0 1 {width} {radius}V64Z' fill='url(#face)'/>")
            + Box(24, 7, width - 48, 14, 7, "fill='#fff' opacity='.35'"));

    /// <summary>A band with forked tails.</summary>
    public static Sprite Ribbon(Tone tone) => Make(nameof(Ribbon), tone, 0, new(320, 176), new(150, 86, 150, 86), width =>
    {
        var tail = $"<g stroke='#{tone.Line.ToHex()}' stroke-width='6' stroke-linejoin='round'>"
            + $"<path d='M130 50H6L36 108L6 168H130Z' {Fill(tone.Lip)}/><path d='M80 128L130 168V128Z' {Fill(tone.Line)}/></g>";
        return tail + Invariant($"<g transform='matrix(-1 0 0 1 {width} 0)'>{tail}</g><g transform='translate(70 0)'>")
            + Slab(tone, width - 140, 148, radius: 28, lip: 10, isGlossy: true) + "</g>";
    });

    /// <summary>Plain white with round corners, to be tinted.</summary>
    public static Sprite Rounded(float radius) =>
        Plain(nameof(Rounded), radius, side => Box(0, 0, side, side, radius, "fill='#fff'"));

    /// <summary>A white frame with round corners, to be tinted: the mark of what is selected.</summary>
    public static Sprite Frame(float radius) => Plain(nameof(Frame), radius, side =>
        Box(5, 5, side - 10, side - 10, radius - 5, "fill='none' stroke='#fff' stroke-width='10'"));

    /// <summary>A bare gradient. Its hair of a border keeps it from being rasterised as large as the screen.</summary>
    public static Sprite Wash(Tone tone) => Make(nameof(Wash), tone, 0, new(8, 256), new(1), width =>
        Box(0, 0, width, 256, 0, "fill='url(#face)'"));

    private static Sprite Plain(string kind, float radius, Func<float, string> drawAtSide) =>
        Make(kind, Tone.Cream, radius, new(2 * radius + 4), new(radius), drawAtSide);

    private static Sprite Raised(string kind, Tone tone, float radius, float height, float lip, bool isGlossy)
    {
        var corner = radius + Line;
        var border = new Insets(corner, corner, corner, corner + lip + ShadowDrop);
        var size = new Vector2(2 * corner + 8, height);
        return Make(kind, tone, radius, size, border, width => Slab(tone, width, height, radius, lip, isGlossy));
    }

    /// <summary>The one recipe: shadow, coloured outline, darker lip, gradient face, inner white stroke, gloss strip.</summary>
    private static string Slab(Tone tone, float width, float height, float radius, float lip, bool isGlossy)
    {
        var body = height - ShadowDrop;
        var (faceWidth, faceHeight) = (width - 2 * Line, body - 2 * Line - lip);
        var (glossInset, glossHeight) = (radius * 0.42f, faceHeight * 0.36f);
        return Box(0, ShadowDrop, width, body, radius + Line, "fill='#40204F' opacity='.22'")
            + Box(0, 0, width, body, radius + Line, Fill(tone.Line))
            + Box(Line, Line, faceWidth, faceHeight + lip, radius, Fill(tone.Lip))
            + Box(Line, Line, faceWidth, faceHeight, radius, "fill='url(#face)'")
            + Box(Line + 3, Line + 3, faceWidth - 6, faceHeight - 6, radius - 3, InnerStroke)
            + (isGlossy ? Box(Line + glossInset, Line + 8, faceWidth - 2 * glossInset, glossHeight, glossHeight / 2, Gloss) : "");
    }

    /// <summary>The drawing is given the width, and may paint with the tone's gradient, "face".</summary>
    private static Sprite Make(string kind, Tone tone, float radius, Vector2 size, Insets border, Func<float, string> draw) =>
        Made.GetOrAdd((kind, tone, radius), _ => new Sprite($"{kind} #{tone.Base.ToHex()}", size, Invariant($"""
            <svg xmlns='http://www.w3.org/2000/svg' width='{size.X}' height='{size.Y}' viewBox='0 0 {size.X} {size.Y}'>
              <linearGradient id='face' x2='0' y2='1'>
                <stop offset='0' stop-color='#{tone.Light.ToHex()}'/><stop offset='1' stop-color='#{tone.Base.ToHex()}'/>
              </linearGradient>
              {draw(size.X)}
            </svg>
            """))
        { Border = border });

    private static string Box(float x, float y, float width, float height, float radius, string paint) =>
        Invariant($"<rect x='{x}' y='{y}' width='{width}' height='{height}' rx='{radius}' {paint}/>");

    private static string Fill(Color color) => $"fill='#{color.ToHex()}'";
}
