using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Progression.Highlight;
using Pennypaws.Template.Progression.Quests;
using Pennypaws.Template.Progression.Tutorial;

namespace Pennypaws.Template.Progression;

/// <summary>For a game that wants these features; the template's own installer leaves them out.</summary>
public static class ProgressionInstaller
{
    /// <summary>Belongs in the root scope, for the steps must hear the tables load.</summary>
    public static void RegisterTutorial(this ScopeBuilder builder, Func<NodeTemplate> highlightOverlay)
    {
        builder.RegisterComponentInNewTemplate<HighlightController>(highlightOverlay);
        builder.Register<LumaroFTUEDataController>();
        builder.Register<LumaroFTUERemoteConfig>();
        builder.Register<LumaroFTUEBlueprintDataHandler>().As<IInitializable>().AsSelf();
        foreach (var condition in typeof(IFtueCondition).GetDerivedTypes()) builder.Register(condition).As<IFtueCondition>();
        builder.Register<LumaroFTUEController>();
        builder.Register<LumaroFTUESystem>().AsInterfacesAndSelf();
        builder.Register<FTUEListenScreenShow>().AsInterfacesAndSelf();
    }

    /// <summary>Belongs in a scope that starts after the tables and the player's data have loaded.</summary>
    public static void RegisterQuests(this ScopeBuilder builder)
    {
        builder.Register<LumaroQuestManager>().AsInterfacesAndSelf();
        builder.DeclareSignal<QuestStatusChangedSignal>();
        builder.DeclareSignal<ClaimAllQuestSignal>();
    }
}
