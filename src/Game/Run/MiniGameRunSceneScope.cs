using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Scopes;
using Pennypaws.Game.Cat;

namespace Pennypaws.Game.Run;

public sealed class MiniGameRunSceneScope : SceneScope
{
    protected override void Configure(ScopeBuilder builder)
    {
        base.Configure(builder);
        MGRStateMachineInstaller.Configure(builder);
        builder.Register<MGRGameRuntimeData>();
        builder.Register<MapController>().AsInterfacesAndSelf();
        builder.RegisterComponentInScene<MapControllerView>();
        builder.Register<PlayerController>().AsInterfacesAndSelf();
        builder.RegisterComponentInScene<PlayerControllerView>();
        builder.RegisterComponentInScene<CurrencyRectTransform>();

        // As itself only, so that it does not tick: a running cat has no breath to mew.
        builder.Register<CharacterManager>();
    }
}

public sealed class MGRGameRuntimeData
{
    /// <summary>Whether the map moves, drags steer and contacts count.</summary>
    public bool IsPlaying { get; set; }

    public bool IsWin { get; set; }
    public float SpeedMultiplier { get; set; } = 1;

    public void ResetCached() => (IsPlaying, IsWin, SpeedMultiplier) = (false, false, 1);
}
