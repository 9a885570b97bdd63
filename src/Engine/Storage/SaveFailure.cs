namespace Pennypaws.Engine.Storage;

/// <summary>What kept the save from the disk, as the player can act on it.</summary>
public enum SaveProblem { NoRoom, NoPermission, FolderInTheWay, Other }

/// <summary>Why the last write of the save failed, and since when the disk has been behind the game.</summary>
public sealed record SaveFailure(SaveProblem Problem, string Path, string Reason, DateTime UnsavedSince)
{
    // ENOSPC and EDQUOT on Linux and macOS; a full disk on Windows.
    private static readonly int[] NoRoomCodes = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // EROFS on Linux and macOS; a write-protected disk on Windows.
    private static readonly int[] ReadOnlyCodes = [30, unchecked((int)0x80070013)];

    /// <summary>The reason in a few words: the system's own, unless it is one that the player knows better by name.</summary>
    public string Cause => Problem switch
    {
        SaveProblem.NoRoom => "the disk is full",
        SaveProblem.NoPermission => "the game may not write there",
        SaveProblem.FolderInTheWay => $"{char.ToLowerInvariant(Reason[0])}{Reason[1..].TrimEnd('.')}",
        _ => Reason.TrimEnd('.'),
    };

    public static SaveFailure Of(Exception exception, string path, DateTime unsavedSince) =>
        new(ProblemOf(exception), path, exception.Message, unsavedSince);

    private static SaveProblem ProblemOf(Exception exception) => exception switch
    {
        FolderInTheWayException => SaveProblem.FolderInTheWay,
        UnauthorizedAccessException => SaveProblem.NoPermission,
        IOException { HResult: var code } when NoRoomCodes.Contains(code) => SaveProblem.NoRoom,
        IOException { HResult: var code } when ReadOnlyCodes.Contains(code) => SaveProblem.NoPermission,
        _ => SaveProblem.Other,
    };
}

/// <summary>The player's data did not reach the disk; <see cref="Failure"/> says why.</summary>
public sealed class SaveFailedException(string message, SaveFailure failure, Exception? inner = null)
    : IOException($"{message}: {failure.Reason}", inner)
{
    public SaveFailure Failure => failure;
}

/// <summary>A folder stands where the save's file must go; the system would call it a lack of permission.</summary>
internal sealed class FolderInTheWayException(string name) : IOException($"A folder named {name} is in the way.");
