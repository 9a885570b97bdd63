using Pennypaws.Game.Constants;
using Pennypaws.Game.Effects;

namespace Pennypaws.Game.Run;

/// <summary>Something on a map that the cat can run into. Its collider is on its node or under it.</summary>
public interface IElement
{
    string? SoundName { get; }
}

public sealed class GateFinishGameView : Component, IElement
{
    public string SoundName => SoundId.WinSound;
}

public class BaseObstacleView : Component, IElement
{
    public string SoundName => SoundId.LoseSound;
}

/// <summary>A pickup. One whose id names a currency pays its value in that.</summary>
public abstract class BaseItemView : Component, IElement
{
    public virtual string Id { get; init; } = "";
    public virtual float Value { get; init; }

    /// <summary>In seconds.</summary>
    public virtual float AffectTime { get; init; }

    public virtual VfxType VfxType { get; init; }
    public virtual bool IsDisableAfterCollect { get; init; } = true;
    public abstract string? SoundName { get; }
}

/// <summary>A pickup whose value multiplies the map's speed for a while.</summary>
public interface ISpeedAffectItem
{
    bool IsSpeedUp { get; }
}

public sealed class EnergyItemView : BaseItemView
{
    public override string Id => CurrencyId.Energy;
    public override float Value => 1;
    public override VfxType VfxType => VfxType.MGRCollectEnergy;
    public override string SoundName => SoundId.CollectEnergySound;
}

public sealed class BoostSpeedItemView : BaseItemView, ISpeedAffectItem
{
    public override float Value => 2;
    public override float AffectTime => 6;
    public override VfxType VfxType => VfxType.MGRCollectBoostSpeed;
    public override bool IsDisableAfterCollect => false;
    public override string SoundName => SoundId.CollectSpeedUpSound;
    public bool IsSpeedUp => true;
}

public sealed class MireSpeedItemView : BaseItemView, ISpeedAffectItem
{
    public override float Value => 0.3f;
    public override float AffectTime => 2;
    public override VfxType VfxType => VfxType.MGRCollectMireSpeed;
    public override bool IsDisableAfterCollect => false;
    public override string SoundName => SoundId.CollectSpeedDownSound;
    public bool IsSpeedUp => false;
}
