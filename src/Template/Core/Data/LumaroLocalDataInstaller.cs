using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Scopes;

namespace Pennypaws.Template.Core.Data;

public static class LumaroLocalDataInstaller
{
    /// <summary>Registers every player-data record and data controller, the game's own included, and their loader.</summary>
    public static void RegisterLumaroLocalData(this ScopeBuilder builder)
    {
        foreach (var record in typeof(ILocalData).GetDerivedTypes()) builder.Register(record);
        foreach (var controller in typeof(ILumaroControllerData).GetDerivedTypes())
            builder.Register(controller).AsInterfacesAndSelf();
        builder.Register<UserDataManager>();
    }
}
