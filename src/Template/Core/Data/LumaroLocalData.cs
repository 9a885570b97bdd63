using Newtonsoft.Json;
using Pennypaws.Framework.PlayerData;

namespace Pennypaws.Template.Core.Data;

/// <summary>A player-data record that a controller owns.</summary>
public interface ILumaroLocalData : ILocalData
{
    /// <summary>The controller that holds the live record in a field, or null when none does.</summary>
    Type? ControllerType { get; }
}

/// <summary>Marks a data controller. Every class that has it is registered in the root scope.</summary>
public interface ILumaroControllerData;

/// <summary>The usual base of a record: it names the controller, and does nothing on loading.</summary>
public abstract class LumaroLocalData<TController> : ILumaroLocalData
{
    [JsonIgnore]
    public Type ControllerType => typeof(TController);

    public virtual void Init() { }

    public virtual void OnDataLoaded() { }
}
