/*
 * Writes a face as SVG text and has it parsed into a sprite, which is kept for each pair of face
 * and mood. Picture looks in a cache shared by the whole process and calls Draw on a miss; Draw
 * joins the pieces from Side, Eye and Mouth and lays Extras on top. Iris, brow and rim colours
 * come without the leading #, which the templates add.
 */
using System.Collections.Concurrent;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.People;

/// <summary>
/// Figure casts a mood to an index into its array of pictures, so the values must run from 0
/// without gaps.
/// </summary>
internal enum Mood
{
    Awake,
    Blinking,
    Delighted,
}

/// <summary>A face, drawn from its features in a square from -50 to 50 with y down.</summary>
/// <param name="Extras">More drawing, laid on top.</param>
internal sealed record Face(string Iris, string Brows, bool HasLashes = false, string Extras = "")
{
    /// <summary>
    /// Strokes only 0.1 long come out as round dots because the root svg sets round line caps.
    /// </summary>
    public const string Freckles =
        """<path d="M-27 17h.1m4 2h.1m3-3h.1M27 17h.1m-4 2h.1m-3-3h.1" stroke="#C9784A" stroke-width="1.8"/>""";

    public const string Monocle =
        """<g stroke="#F5B21C" stroke-width="2.4"><circle cx="17" cy="6" r="12"/><path d="M28 11q6 12 2 24"/></g>""";

    private const string Ink = "#3A2033";

    /// <summary>
    /// Records compare by value, so equal faces share a sprite even when they are separate objects.
    /// </summary>
    private static readonly ConcurrentDictionary<(Face, Mood), Sprite> Drawn = new();

    /// <summary>
    /// Each lens is centred on an eye: -29 + 24 / 2 = -17 across and -5 + 22 / 2 = 6 down, the same
    /// shift as in Side.
    /// </summary>
    public static string Glasses(string rim, int corner) => $"""
        <g stroke="#{rim}" stroke-width="2.2"><rect x="-29" y="-5" width="24" height="22" rx="{corner}"/>
        <rect x="5" y="-5" width="24" height="22" rx="{corner}"/><path d="M-5 4q5-3 10 0M-29 3l-12-3M29 3l12-3"/></g>
        """;

    public Sprite Picture(Mood mood) => Drawn.GetOrAdd((this, mood), static key => key.Item1.Draw(key.Item2));

    private Sprite Draw(Mood mood) => Sprites.Parse($"Face {Iris} {Brows} {mood}", $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="192" height="192" viewBox="-50 -50 100 100"
             fill="none" stroke-linecap="round" stroke-linejoin="round">
          <radialGradient id="blush">
            <stop offset=".3" stop-color="#FF6F86" stop-opacity=".6"/><stop offset="1" stop-color="#FF6F86" stop-opacity="0"/>
          </radialGradient>
          <linearGradient id="iris" x2="0" y2="1">
            <stop offset=".35" stop-color="{Ink}"/><stop offset="1" stop-color="#{Iris}"/>
          </linearGradient>
          {Side(mood, -1)}{Side(mood, 1)}
          <path d="M-2 15q2 2 4 0" stroke="#B5604A" stroke-width="1.6" opacity=".7"/>
          {Mouth(mood)}{Extras}
        </svg>
        """);

    /// <summary>
    /// Blush, brow and lash are drawn once and flipped for the left by the scale of -1. The eye
    /// stays outside the flipped group, so its highlights fall on the same side in both eyes.
    /// </summary>
    private string Side(Mood mood, int side) => $"""
        <g transform="translate({(side < 0 ? "-17" : "17")} 6)">
          <g transform="scale({(side < 0 ? "-1" : "1")} 1)">
            <ellipse cx="9" cy="13" rx="11" ry="8" fill="url(#blush)"/>
            <path d="M-5-15q5-4 11 0" stroke="#{Brows}" stroke-width="2.4"/>
            {(HasLashes ? $"""<path d="M6 {(mood == Mood.Awake ? "-5" : "2")}l5-3" stroke="{Ink}" stroke-width="2.4"/>""" : "")}
          </g>
          {Eye(mood)}
        </g>
        """;

    private static string Eye(Mood mood) => mood switch
    {
        Mood.Blinking => $"""<path d="M-7 2q7 6 14 0" stroke="{Ink}" stroke-width="2.8"/>""",
        Mood.Delighted => $"""<path d="M-7 3q7-11 14 0" stroke="{Ink}" stroke-width="3.2"/>""",
        _ => $"""
            <ellipse rx="7" ry="8.8" fill="url(#iris)" stroke="{Ink}" stroke-width="1.4"/>
            <circle cx="-2.2" cy="-3.4" r="3" fill="#FFF"/><circle cx="2.8" cy="3.4" r="1.4" fill="#FFF"/>
            """,
    };

    /// <summary>
    /// The shape is 14 wide and scales about the middle of its top edge: to 18.9 when delighted,
    /// otherwise to 12.6.
    /// </summary>
    private static string Mouth(Mood mood) => $"""
        <g transform="translate(0 22) scale({(mood == Mood.Delighted ? "1.35 1.4" : ".9 .8")})">
          <path d="M-7 0q7 2 14 0q-1 9-7 9t-7-9" fill="#8F2A45" stroke="#6B2238" stroke-width="1.2"/>
          <path d="M-4 6.5q4-4 8 0q-4 4-8 0" fill="#FF8FA3"/>
        </g>
        """;
}
