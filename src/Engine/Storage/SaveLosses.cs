using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Storage;

/// <summary>
/// Something of the save that could not be read and begins anew: the whole file, or one record of it when
/// <paramref name="Record"/> is given, or with <paramref name="Beside"/> a save found beside the file that may be newer
/// than the one the game goes on from. What was there is kept as <paramref name="KeptAs"/>, a file of the folder or a
/// key of the save. With <paramref name="FromPrevious"/> the game goes on from the save before the file, and
/// <paramref name="PreviousKeptAs"/> is where that one is kept when it could not be read either.
/// </summary>
public sealed record SaveLoss(
    string? Record, string KeptAs, string Folder, bool Beside = false, bool FromPrevious = false, string? PreviousKeptAs = null);

/// <summary>What the player lost of the save as it was read, kept until the game can tell them.</summary>
public static class SaveLosses
{
    private static readonly PerHost<List<SaveLoss>> Shared = new(() => []);

    public static void Report(SaveLoss loss) => Shared.Value.Add(loss);

    /// <summary>The losses not yet told, which are then forgotten.</summary>
    public static IReadOnlyList<SaveLoss> Take()
    {
        var losses = Shared.Value.ToArray();
        Shared.Value.Clear();
        return losses;
    }
}
