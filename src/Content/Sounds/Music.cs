/*
 * Composes the two background loops from note strings, a chord list and drum patterns. Melodies
 * are laid first across three sections of eight bars, then a pass over the chords adds bass,
 * percussion and strummed strings bar by bar. The room echo and the final levelling come last, on
 * the whole mix. The chord list sets the loop's length, so its count has to agree with the
 * melodies' bars.
 */
using static Pennypaws.Content.Sounds.Instruments;

namespace Pennypaws.Content.Sounds;

/// <summary>The two loops, in C major like every other sound. A step is an eighth note and a bar has eight.</summary>
internal static class Music
{
    /// <summary>
    /// Root and Fifth feed the bass, and Strings the four strummed notes, low to high. A chord
    /// named in a song must have an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, (string Root, string Fifth, string[] Strings)> Chords = new()
    {
        ["C"] = ("C3", "G2", ["G3", "C4", "E4", "G4"]),
        ["Dm"] = ("D3", "A2", ["A3", "D4", "F4", "A4"]),
        ["Em"] = ("E2", "B2", ["G3", "B3", "E4", "G4"]),
        ["F"] = ("F2", "C3", ["A3", "C4", "F4", "A4"]),
        ["G"] = ("G2", "D3", ["G3", "B3", "D4", "G4"]),
        ["Am"] = ("A2", "E2", ["A3", "C4", "E4", "A4"]),
    };

    /// <summary>A stroll down the street: a marimba asks, a whistler answers.</summary>
    public static float[] Street()
    {
        const float step = 0.3f;
        const float bar = 8 * step;
        // Odd steps come late by this share of a step: 0.22 × 0.3 is 0.066 seconds. A bar has an
        // even number of steps, so parts laid bar by bar swing together with the long melodies.
        const float swing = 0.22f;
        // The "|" is for the reader and is dropped when the tune is split. A bar with a word
        // missing would pull everything after it one step early, so keep eight words to a bar.
        const string verse = """
            E5 .  G5 E5 C5 .  D5 E5 | C5 .  A4 .  .  .  G4 A4 | C5 .  A4 C5 F5 .  E5 C5 | D5 .  .  .  G4 A4 C5 D5
            E5 .  G5 E5 A5 .  G5 E5 | C5 .  E5 .  A4 .  .  C5 | D5 .  F5 E5 D5 .  B4 .  | C5 .  .  .  .  .  .  .
            """;
        const string answer = """
            A5 -  -  G5 F5 -  A5 -  | G5 -  -  -  D5 -  .  .  | G5 -  -  E5 B4 -  E5 G5 | E5 -  -  -  C5 -  .  .
            F5 -  -  E5 D5 -  F5 A5 | G5 -  E5 -  C5 -  E5 -  | F5 -  E5 -  D5 -  C5 -  | D5 -  -  -  -  -  .  .
            """;
        // Twenty-four chords of 2.4 seconds make a loop of 57.6 seconds. The double spaces mark
        // the sections, and removing empty entries keeps them from counting as chords.
        var chords = "C Am F G C Am G C  F G Em Am Dm C F G  C Am F G C Am G C".Split(' ', StringSplitOptions.RemoveEmptyEntries);

        // The verse returns at bar 16 over new chords, doubled an octave up by the bell. The
        // marimba's notes are not synthesised again for it: the mix keeps them by instrument, note
        // and length, and applies gain afterwards.
        var mix = new Mixdown(chords.Length * bar, loops: true)
            .Tune(Marimba, verse, step, gain: 0.5f, swing: swing)
            .Tune(Whistle, answer, step, at: 8 * bar, gain: 0.24f, swing: swing)
            .Tune(Marimba, verse, step, at: 16 * bar, gain: 0.4f, swing: swing)
            .Tune(Bell, OctaveUp(verse), step, at: 16 * bar, gain: 0.11f, swing: swing);
        // Reading these properties synthesises the sound anew, so they are read once here and not
        // in every bar.
        var (shaker, block) = (Shaker, WoodBlock);
        for (var i = 0; i < chords.Length; i++)
        {
            var (root, fifth, strings) = Chords[chords[i]];
            // The held root lasts three steps less a small gap: 3 × 0.3 × 0.92, about 0.83
            // seconds. The wood block moves to a busier pattern from bar 8, where the whistle
            // enters.
            mix.Tune(Bass, $"{root} - - . {fifth} - . {root}", step, i * bar, gain: 0.4f, swing)
                .Beat(shaker, "oxoxoxox", step, i * bar, gain: 0.05f, swing)
                .Beat(block, i < 8 ? "......o." : "..x...xo", step, i * bar, gain: 0.08f, swing);
            Strum(mix, strings, ". . # # . # # .", step, i * bar, gain: 0.1f, swing);
        }

        // Echoes add to the level, so the peak is set after them. The gains above therefore only
        // balance the parts against one another.
        return mix.Room(0.2f).Master(0.42f);
    }

    /// <summary>A scamper for the run.</summary>
    public static float[] Run()
    {
        // At 0.2 seconds a step a bar lasts 1.6 seconds, and the 24 bars make 38.4. Nothing here
        // swings.
        const float step = 0.2f;
        const float bar = 8 * step;
        const string dash = """
            C5 .  E5 G5 .  E5 G5 A5 | G5 -  E5 .  C5 D5 E5 .  | F5 .  A5 F5 .  C5 F5 A5 | G5 -  -  .  D5 E5 F5 D5
            C5 .  E5 G5 .  E5 G5 C6 | A5 -  E5 .  A5 G5 E5 .  | F5 F5 E5 .  D5 D5 G5 .  | C5 -  -  .  .  G4 A4 B4
            """;
        const string bridge = """
            A4 C5 E5 A5 E5 C5 E5 .  | B4 E5 G5 B5 G5 E5 G5 .  | A5 .  F5 .  C5 F5 A5 C6 | G5 .  E5 .  C5 E5 G5 .
            D5 F5 A5 F5 D5 F5 A5 .  | C6 .  A5 .  E5 .  A5 .  | F5 G5 A5 .  F5 G5 A5 C6 | B5 .  G5 .  D5 .  B4 .
            """;
        var chords = "C C F G C Am G C  Am Em F C Dm Am F G  C C F G C Am G C".Split(' ', StringSplitOptions.RemoveEmptyEntries);

        var mix = new Mixdown(chords.Length * bar, loops: true)
            .Tune(Horn, dash, step, gain: 0.22f)
            .Tune(Marimba, bridge, step, at: 8 * bar, gain: 0.5f)
            .Tune(Horn, dash, step, at: 16 * bar, gain: 0.2f)
            .Tune(Bell, OctaveUp(dash), step, at: 16 * bar, gain: 0.1f);
        var (kick, clap, shaker) = (Kick, Clap, Shaker);
        for (var i = 0; i < chords.Length; i++)
        {
            var (root, fifth, strings) = Chords[chords[i]];
            // The clap plays a fuller pattern in every fourth bar, where i is 3, 7, 11 and so on,
            // to close the phrase.
            mix.Tune(Bass, $"{root} . {fifth} {root} . {root} {fifth} .", step, i * bar, gain: 0.45f)
                .Beat(kick, "x...x..o", step, i * bar, gain: 0.45f)
                .Beat(clap, i % 4 == 3 ? "..x..oxo" : "..x...x.", step, i * bar, gain: 0.22f)
                .Beat(shaker, "oxoxoxox", step, i * bar, gain: 0.07f);
            Strum(mix, strings, ". # . # . # . #", step, i * bar, gain: 0.11f, swing: 0);
        }

        return mix.Room(0.14f).Master(0.42f);
    }

    /// <summary>Plays the strings, one just after the other, on each "#" of a pattern.</summary>
    private static void Strum(Mixdown mix, string[] strings, string pattern, float step, float at, float gain, float swing)
    {
        // Each string plays the pattern as a tune of its own, with "#" replaced by its note, and
        // starts 11 ms after the one before: 0, 11, 22 and 33 ms. The spaces in a pattern matter,
        // because the tune is split on them.
        for (var i = 0; i < strings.Length; i++)
            mix.Tune(Ukulele, pattern.Replace("#", strings[i]), step, at + i * 0.011f, gain, swing);
    }

    /// <summary>
    /// Raises just the digits, so "E5 . G5" becomes "E6 . G6" and rests, holds and bar lines stay
    /// as they are. Octaves must be below 9, as the next character after "9" is not a digit.
    /// </summary>
    private static string OctaveUp(string notes) =>
        string.Concat(notes.Select(letter => char.IsDigit(letter) ? (char)(letter + 1) : letter));
}
