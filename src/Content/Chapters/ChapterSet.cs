using Pennypaws.Content.Cat;
using Pennypaws.Content.Scenes;
using Pennypaws.Content.Sounds;
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Timelines;
using Pennypaws.Game.FieldItems;
using Pennypaws.Game.Levels;

namespace Pennypaws.Content.Chapters;

/// <summary>
/// A chapter while it is being put together. It comes with the camera, the cat on the origin, the visitors' lane behind
/// it, a spot for a field item on either side, and the greeting that starts play.
/// </summary>
public sealed class ChapterSet
{
    /// <summary>Where visitors walk. Keep the ground clear for a unit before and behind it.</summary>
    public const float LaneZ = 3.3f;

    /// <summary>High enough for a rug to lie under the cat.</summary>
    internal static readonly Vector3 CatSpot = new(0, 0.05f, 0);

    /// <summary>Puts the cat's feet just above the mission cards.</summary>
    internal static readonly Viewpoint PlayView = new(new(0, 6.3f, -21.3f), Rotations.Euler(16.95f, 0, 0));

    private const float LaneEnd = 5.2f;

    private readonly Chapter chapter;

    internal ChapterSet(Chapter chapter)
    {
        this.chapter = chapter;
        Camera = new Node("Camera").With(new Camera { Layers = LayerMask.All.Without(Layer.Named("PreviewModel")) });
        PlayView.Put(Camera);
        Level = new Node(chapter.Key).With(Light.Atmosphere).Add(new LevelController
        {
            characterView = CatModel.Build().At(CatSpot),
            spawnPoints = [new Node("Left end").At(-LaneEnd, 0, LaneZ), new Node("Right end").At(LaneEnd, 0, LaneZ)],
            rewardAdsItemHolders = [ItemSpot(-1), ItemSpot(1)],
        });
        Level.audioSource = Level.Node.Add<AudioSource>();
        Level.characterView.AudioSource!.Clip = SoundBank.Clip("CatSound");
        Add([Camera, Iris.Build(), Level.characterView, .. Level.spawnPoints, .. Level.rewardAdsItemHolders]);
        Level.ReadySequence = Direct("Ready", new CutScene(this).Act("Wave").Mew().Then(0.9f).Settle(seconds: 0));
    }

    public Lighting Lighting
    {
        set => Light.Base = value;
    }

    internal LevelController Level { get; }
    internal Node Camera { get; }
    internal ChapterLight Light { get; } = new();

    /// <summary>Scenery that is there from the start. What a sequence brings in or takes away needs no adding.</summary>
    public void Add(params IEnumerable<SceneObject> scenery) => Level.Holding(scenery);

    /// <summary>Hangs a prop on the cat's head, whose crown is at a height of 1.45.</summary>
    public Node OnHead(Node prop)
    {
        Level.characterView.Node.SelfAndDescendants().First(node => node.Name == "Head").Holding(prop);
        return prop;
    }

    /// <summary>Opens under the chapter's title. A resumed chapter skips it, so what it brings in is there anyway.</summary>
    public void Intro(Action<CutScene> script)
    {
        var cut = Script(cut => script(cut.Announce($"DAY {chapter.Number}", chapter.Title)));
        foreach (var node in cut.Added) node.SetActive(true);
        Level.IntroSequence = Direct("Intro", cut.Settle(seconds: 0.8f));
    }

    /// <summary>
    /// Missions are paid in any order, so none may touch what another brings in or takes away. A thing that needs two of
    /// them is a child that one switches, under a parent that the other does.
    /// </summary>
    public void Mission(string id, Action<CutScene> script)
    {
        var cut = Script(script);
        Level.MissionIdToSequence[id] = new MissionSerializeData
        {
            SequenceDirector = Direct(id, cut.Settle(seconds: 0.5f)),
            ObjectActive = cut.Added,
            ObjectDeActive = cut.Removed,
        };
    }

    /// <summary>Its last picture stays, behind the screen that ends the chapter.</summary>
    public void Outro(Action<CutScene> script) => Level.OutroSequence = Direct("Outro", Script(script));

    private static RewardAdsItemHolder ItemSpot(int side) =>
        new Node("Item spot").At(side * 1.5f, 0, -1.2f).Scaled(0.8f).Add<RewardAdsItemHolder>();

    private CutScene Script(Action<CutScene> script)
    {
        var cut = new CutScene(this).Frame(CutScene.Centre);
        script(cut);
        return cut;
    }

    private Director Direct(string name, CutScene cut)
    {
        var director = new Node(name).Add(new Director(cut.Timeline));
        Add(director);
        return director;
    }
}
