using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Timelines;
using Pennypaws.Game.Cat;
using Pennypaws.Game.FieldItems;
using Pennypaws.Game.Visitors;

namespace Pennypaws.Game.Levels;

/// <summary>On the root of every chapter: its sequences, its cat, and the places of its visitors and field items.</summary>
public sealed class LevelController : Component
{
    /// <summary>The two ends of the visitors' walk.</summary>
    public List<Node> spawnPoints = [];
    public Vector3 peopleScale = Vector3.One;
    public AudioSource audioSource = null!;
    public List<RewardAdsItemHolder> rewardAdsItemHolders = [];
    public CharacterView characterView = null!;

    /// <summary>Played once, when the chapter is new.</summary>
    public Director IntroSequence { get; set; } = null!;

    /// <summary>Played whenever play begins, with or without the intro before it.</summary>
    public Director ReadySequence { get; set; } = null!;

    public Director OutroSequence { get; set; } = null!;

    public StringSequenceDirectorSerializableDictionary MissionIdToSequence { get; set; } = [];

    public PeopleManagerModel CreateSpawnPeopleServiceModel() =>
        new() { TargetPoints = spawnPoints, LevelObject = Node, Scale = peopleScale };

    public Director GetMissionSequence(string missionId, bool isWin)
    {
        var mission = MissionIdToSequence[missionId];
        return (isWin ? mission.WinSequence : mission.LoseSequence) ?? mission.SequenceDirector;
    }

    protected override void Awake()
    {
        characterView ??= GetInChildren<CharacterView>(includeInactive: true)!;
        foreach (var holder in rewardAdsItemHolders) holder.Node.LocalScale = characterView.Node.WorldScale;
    }
}
