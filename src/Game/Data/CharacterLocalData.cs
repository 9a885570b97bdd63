using Pennypaws.Framework.Signals;
using Pennypaws.Game.Signals;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Game.Data;

/// <summary>The cat's progress.</summary>
public sealed class CharacterLocalData : LumaroLocalData<CharacterLocalDataController>
{
    public int TotalExpAdded { get; set; }
    public CharacterLevelData CurrentCharacterLevelData { get; set => field = value ?? new(); } = new();

    /// <summary>A debt of experience, or so much that the next point overflows, would hold the cat back for good.</summary>
    public override void OnDataLoaded() =>
        CurrentCharacterLevelData.CurrentExp = Math.Clamp(CurrentCharacterLevelData.CurrentExp, 0, int.MaxValue / 2);
}

public sealed class CharacterLevelData
{
    // The experience table begins at level 1, so a save's level below it, or one wrapped past the largest number, has no row.
    public int Level { get; set => field = Math.Max(1, value); } = 1;

    /// <summary>What was gathered since the level began.</summary>
    public int CurrentExp { get; set; }
}

public sealed class CharacterLocalDataController(CharacterLocalData data, LevelExpBlueprint levelExp, SignalBus signalBus)
    : ILumaroControllerData
{
    public Action<CharacterLevelData>? OnExpChangeAction { get; set; }
    public CharacterLevelData CharacterLevelData => data.CurrentCharacterLevelData;
    public int CurrentCharacterLevel => CharacterLevelData.Level;
    public int TotalTap => data.TotalExpAdded;

    /// <summary>Experience beyond a level's need is not carried over.</summary>
    public void AddExp(int addedValue)
    {
        var cat = CharacterLevelData;
        cat.CurrentExp += addedValue;
        data.TotalExpAdded += addedValue;
        if (cat.CurrentExp >= levelExp[cat.Level].Exp)
        {
            (cat.Level, cat.CurrentExp) = (cat.Level + 1, 0);
            signalBus.Fire(new LevelUpSignal { Level = cat.Level });
        }

        OnExpChangeAction?.Invoke(cat);
        signalBus.Fire<AddedExpSignal>();
    }
}
