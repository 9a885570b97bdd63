using Pennypaws.Engine.Timelines;

namespace Pennypaws.Game.Levels;

/// <summary>What one mission does to its chapter.</summary>
public sealed class MissionSerializeData
{
    public Director SequenceDirector { get; set; } = null!;

    public Director? LoseSequence { get; set; }

    public Director? WinSequence { get; set; }

    /// <summary>Switched on when a chapter starts with this mission already paid.</summary>
    public List<Node> ObjectActive { get; set; } = [];

    /// <summary>Switched off when a chapter starts with this mission already paid.</summary>
    public List<Node> ObjectDeActive { get; set; } = [];

    /// <summary>Leaves the scenery as the sequence would, without playing it.</summary>
    public void ShowAsCompleted()
    {
        foreach (var node in ObjectActive) node.SetActive(true);
        foreach (var node in ObjectDeActive) node.SetActive(false);
    }
}

/// <summary>A chapter's missions by their ids.</summary>
public sealed class StringSequenceDirectorSerializableDictionary : OrderedDictionary<string, MissionSerializeData>;
