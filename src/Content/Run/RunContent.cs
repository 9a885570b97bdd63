/*
 * Registers the run with Catalogue: one scene, three screens and a template for each of five maps.
 * Register only hands over builders; Scene and Player put the node tree together, giving each
 * view's fields the same nodes that the tree holds. CameraCrane, like the components in
 * RunScreens, gets its services through Resolve, which asks the container of the component it is
 * called on. The scene itself holds no map, only an Environment node.
 */
using Pennypaws.Content.Cat;
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Physics;
using Pennypaws.Engine.Rendering;
using Pennypaws.Framework.Scopes;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Run;
using Pennypaws.Game.Tables;

namespace Pennypaws.Content.Run;

/// <summary>The scene of the run, its screens and its maps. A map brings its own light and sky.</summary>
public static class RunContent
{
    private const float CatScale = 0.64f;

    public static void Register()
    {
        Catalogue.AddScene(SceneId.MiniGameRun, Scene).PreparedBy(CatModel.Prepare);
        Catalogue.AddTemplate(nameof(MGRPrePlayScreenView), RunScreens.Countdown);
        Catalogue.AddTemplate(nameof(MGRGamePlayScreenView), RunScreens.Playing);
        Catalogue.AddTemplate(nameof(MGRGameEndScreenView), RunScreens.End);

        // Building a map once on a worker leaves its meshes in the cache.
        foreach (var map in (RunMap[])[StreetMap.Map, ParkMap.Map, PierMap.Map, SnowMap.Map, FairMap.Map])
            Catalogue.AddTemplate($"RunMap_{map.Name}", map.Build).PreparedBy(() => map.Build());
    }

    internal static T Resolve<T>(this Component self) where T : notnull => self.GetCurrentContainer().Resolve<T>();

    private static IReadOnlyList<SceneObject> Scene()
    {
        // The sky stands at z 60 and the camera at z -12.8, so they are 72.8 apart. A far plane
        // below that would start to cut the sky off.
        var camera = new Camera { NearPlane = 2, FarPlane = 80 };
        var stage = new MapControllerView { environment = new Node("Environment"), cam = camera };
        return
        [
            new Node("Scope").Add(new MiniGameRunSceneScope()),
            new Node("Stage").With(stage).Holding(stage.environment, new Node("Camera").With(camera, new CameraCrane())),
            Player(),
            SceneCanvas.Of().Holding(Kit.Box(20, 20).With(new CurrencyRectTransform()), RunScreens.Curtain()),
        ];
    }

    private static Node Player()
    {
        var view = new PlayerControllerView
        {
            characterView = CatModel.BuildRunner().Scaled(CatScale),
            vfxSpawnPoint = new Node("Effects").At(0, 1.2f, -0.8f),
        };
        // CatScale shrinks the character only, not this box: it is 0.8 wide and, centred at height
        // 1, reaches from the ground to 2.
        return new Node("Player").With(new BoxCollider(new(0.8f, 2, 0.8f)) { Center = Vector3.UnitY }, view)
            .Holding(view.characterView, view.vfxSpawnPoint, RunnerEffects.Of(view.characterView.Animator));
    }

    /// <summary>Sinks as the lens closes in, which frames the cat between the ad and the buttons.</summary>
    private sealed class CameraCrane : Component
    {
        private MiniGameRunMiscParamBlueprint settings = null!;
        private MGRGameRuntimeData run = null!;
        private Camera camera = null!;

        protected override void Start()
        {
            (settings, run) = (this.Resolve<MiniGameRunMiscParamBlueprint>(), this.Resolve<MGRGameRuntimeData>());
            camera = Require<Camera>();
        }

        protected override void LateUpdate()
        {
            camera.IsWorldMoving = run.IsPlaying;
            var closeness = MathX.InverseLerp(settings.FOVDefault, settings.FOVShowOffTarget, camera.FieldOfView);
            // Closeness is 0 at FOVDefault and 1 at FOVShowOffTarget, so halfway the camera is 6.2
            // high and pitched by 15.8 degrees. X is read back, which keeps a sideways position
            // set elsewhere; height and depth are overwritten each frame.
            Node.At(Node.LocalPosition.X, float.Lerp(8, 4.4f, closeness), -12.8f).Turned(x: float.Lerp(19, 12.6f, closeness));
        }
    }
}
