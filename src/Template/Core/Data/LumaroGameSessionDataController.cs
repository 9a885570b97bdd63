using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Template.Core.Data;

public sealed class LumaroGameSessionData : LumaroLocalData<LumaroGameSessionDataController>
{
    public DateTime FirstInstallDate { get; set; } = Calendar.Now;
    public int OpenTime { get; set; }
}

public sealed class LumaroGameSessionDataController(LumaroGameSessionData data, SignalBus signalBus)
    : ILumaroControllerData, IInitializable, ITickable
{
    /// <summary>The number of sessions, this one included once the player's data has loaded.</summary>
    public int OpenTime => data.OpenTime;

    public DateTime FirstInstallDate => data.FirstInstallDate;

    /// <summary>The unscaled seconds since this session began.</summary>
    public float SessionTimeStamp { get; set; }

    public void Initialize() => signalBus.Subscribe<UserDataLoadedSignal>(() => data.OpenTime++);

    public void Tick() => SessionTimeStamp += Time.UnscaledDelta;
}
