using System.Text;
using System.Text.RegularExpressions;
using Pennypaws.Engine.Storage;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Screens;

namespace Pennypaws.Game.Systems;

/// <summary>Tells the player, once the game is in front of them, what of their save could not be read and where it is.</summary>
public sealed class SaveLossNotice(IScreenManager screenManager) : IInitializable
{
    public const string Title = "SAVE DAMAGED";

    // About as many characters as a line of the notice holds.
    private const int LineLength = 40;

    public static string Content(IReadOnlyList<SaveLoss> losses)
    {
        List<string> told = [];
        if (losses.FirstOrDefault(loss => loss is { Record: null, Beside: false }) is { } save)
        {
            told.Add(save switch
            {
                { FromPrevious: true } => "Your save could not be read, so the game goes on from the one before it, which "
                    + $"may lack your latest play. The damaged one is kept as {save.KeptAs}",
                { PreviousKeptAs: { } previous } => "Your save and the one before it could not be read, so a new game "
                    + $"begins. They are kept as {save.KeptAs} and {previous}",
                _ => $"Your save could not be read, so a new game begins. It is kept as {save.KeptAs}",
            });
        }

        if (losses.Where(loss => loss.Beside).Select(loss => loss.KeptAs).ToList() is { Count: > 0 } beside)
            told.Add($"A save found beside yours may hold newer play, but the game cannot tell, so it goes on from yours. The other is kept as {string.Join(", ", beside)}");
        if (losses.Where(loss => loss.Record is not null).Select(loss => loss.KeptAs).ToList() is { Count: > 0 } records)
        {
            told.Add($"Part of your save could not be read and begins anew. What it held is kept in {Preferences.FileName} as "
                + $"{string.Join(", ", records)},");
        }

        return $"{string.Join(".\n", told)} in:\n{Broken(losses[0].Folder)}";
    }

    /// <summary>A path is one long word to the text, which would shrink the whole notice to fit it: it is broken after its separators.</summary>
    private static string Broken(string folder)
    {
        var text = new StringBuilder();
        var line = 0;
        foreach (var piece in Regex.Split(folder, @"(?<=[/\\])"))
        {
            if (line > 0 && line + piece.Length > LineLength)
            {
                text.Append('\n');
                line = 0;
            }

            text.Append(piece);
            line += piece.Length;
        }

        return text.ToString();
    }

    public void Initialize()
    {
        if (SaveLosses.Take() is not { Count: > 0 } losses) return;

        // Not by the notice helper: the text names the player's own folder, so it is made here and not read from the table.
        screenManager.OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(
            new(Title, Content(losses), ShowMREC: false)).Forget();
    }
}
