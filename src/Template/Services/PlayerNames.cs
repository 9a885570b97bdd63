/*
 * Rolls one of seven styles and fills it with words drawn from three fixed lists. Nothing is
 * remembered between calls, so a name can come up twice.
 */
using Pennypaws.Framework.Extensions;

namespace Pennypaws.Template.Services;

/// <summary>Makes up the names of players who are not there, in the styles that people choose for themselves.</summary>
public static class PlayerNames
{
    private static readonly string[] Given =
        ["Ada", "Ben", "Cleo", "Dev", "Emi", "Finn", "Gia", "Hugo", "Ines", "Jun", "Kai", "Lena", "Mateo", "Nia", "Omar", "Pia"];

    private static readonly string[] Moods =
        ["Brave", "Cosy", "Dizzy", "Fluffy", "Happy", "Jolly", "Lucky", "Mighty", "Nimble", "Sleepy", "Sly", "Tiny"];

    private static readonly string[] Things =
        ["Bean", "Biscuit", "Comet", "Fox", "Kitten", "Mango", "Noodle", "Otter", "Panda", "Pickle", "Tiger", "Waffle"];

    /// <summary>
    /// Style 2 takes only the first letter of a thing, so Ada and Fox give "Ada F.". The last arm
    /// catches the remaining rolls, and lowers the case invariantly so that the phone's language
    /// cannot change the letters.
    /// </summary>
    public static string Generate() => Chance.Range(0, 7) switch
    {
        0 => Given.Random(),
        1 => $"{Given.Random()}{Chance.Range(10, 100)}",
        2 => $"{Given.Random()} {Things.Random()[0]}.",
        3 => $"{Moods.Random()}{Things.Random()}",
        4 => $"{Moods.Random()} {Given.Random()}",
        5 => $"{Things.Random()}_{Chance.Range(1, 1000)}",
        _ => $"{Given.Random()}.{Things.Random()}".ToLowerInvariant(),
    };
}
