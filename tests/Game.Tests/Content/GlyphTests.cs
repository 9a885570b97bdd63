/*
 * Checks that the default typeface can draw the characters of the game's data tables and compiled
 * string literals. The test reads each table as raw text and gathers an assembly's literals from
 * its metadata, so nothing has to be shown on a screen. Both go to Check, which reports a missing
 * glyph by source and code point.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Pennypaws.Content;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Text;
using Pennypaws.Game.Constants;
using Pennypaws.StandIns;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Tests.Content;

public sealed class GlyphTests : ContentCheck
{
    /// <summary>Any text in the code or in a table may end up on a label, so all of them are held to it.</summary>
    [Fact]
    public void Every_text_has_its_glyphs()
    {
        foreach (var table in Directory.GetFiles(Path.Combine(Resources.Folder, "BlueprintData")))
            Check(Path.GetFileName(table), File.ReadAllText(table));

        foreach (var layer in (Type[])[typeof(ToastController), typeof(SceneId), typeof(GameContent), typeof(LocalGame)])
            Check(layer.Assembly.GetName().Name!, string.Concat(Literals(layer.Assembly.Location)));
    }

    private static IEnumerable<string> Literals(string assemblyFile)
    {
        using var file = new PEReader(File.OpenRead(assemblyFile));
        var metadata = file.GetMetadataReader();
        // The user string heap begins with an empty entry at offset 0, so the walk starts at 1 and
        // ends at a nil handle.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    private void Check(string source, string text)
    {
        // A source that yields no text would pass the loop below unchecked, so it fails here.
        Assert.NotEmpty(text);
        foreach (var character in text.Distinct())
            Expect(Typeface.Default.HasGlyph(character), $"{source} has U+{(int)character:X4} '{character}' with no glyph.");
    }
}
