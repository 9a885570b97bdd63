using Pennypaws.Content.Sounds;
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Timelines;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;

namespace Pennypaws.Content.Chapters;

/// <summary>
/// The script of one sequence. Every word starts at the script's present moment, so words in a row happen together;
/// only <see cref="Then"/> moves on. It notes what it brings in and takes away, for a restart to do the same.
/// </summary>
public sealed partial class CutScene
{
    /// <summary>What the camera turns to unless told otherwise: with the board gone, the cat belongs in mid screen.</summary>
    public static readonly Vector3 Centre = new(0, 1.7f, 0);

    private const float Distance = 21;

    private readonly ChapterSet set;
    private int cameraMoves;
    private int runningMove;

    internal CutScene(ChapterSet set) => this.set = set;

    /// <summary>Seconds from the start.</summary>
    public float Now { get; private set; }

    internal Timeline Timeline { get; } = new();
    internal List<Node> Added { get; } = [];
    internal List<Node> Removed { get; } = [];

    public CutScene Then(float seconds)
    {
        Timeline.Lasting(Now += seconds);
        return this;
    }

    /// <summary>Anything else that a timeline can do, given the present moment. A restart knows nothing of it.</summary>
    public CutScene Also(Action<Timeline, float> directions)
    {
        directions(Timeline, Now);
        return this;
    }

    public CutScene Sound(string key, float volume = 1) =>
        Also((timeline, now) => timeline.Sound(set.Level.audioSource, now, SoundBank.Clip(key), volume));

    /// <summary>Brings a point to mid screen, 6.3 units wide at a zoom of 1. With no seconds it is a cut.</summary>
    public CutScene Frame(Vector3 subject, float zoom = 1, float seconds = 0.6f, float pitch = 12, float yaw = 0) =>
        MoveCamera(Viewpoint.Facing(subject, Distance / zoom, pitch, yaw), seconds);

    /// <summary>Changes the light for good.</summary>
    public CutScene Relight(Func<Lighting, Lighting> change, float seconds = 0.8f)
    {
        var light = set.Light.NewChange(change);
        Show(light).Timeline.Animate(Now, seconds, light.FadeIn, Ease.InOutSine);
        return this;
    }

    internal CutScene Announce(string heading, string title)
    {
        var card = Kit.Box(900, 300,
            Kit.Ribbon(Kit.Label(title, Theme.Title, 700), Tone.Pink, 900).At(0, -60),
            Kit.Label(heading, Theme.Headline with { Size = 92 }, 800).At(0, 70)).At(0, 600);
        var canvas = SceneCanvas.Plain(-1, card).Inactive();
        set.Add(canvas);
        Timeline.Show(canvas, Now + 0.3f).Scale(card, Now + 0.3f, 0.45f, 1, Ease.OutBack, from: 0)
            .Scale(card, Now + 2.7f, 0.3f, 0, Ease.InBack).Hide(canvas, Now + 3);
        return this;
    }

    /// <summary>Hands the stage back to play: the cat idle on its spot, and the camera at rest.</summary>
    internal CutScene Settle(float seconds)
    {
        if (seconds > 0) MoveCamera(ChapterSet.PlayView, seconds);
        if (catPlace != ChapterSet.CatSpot) JumpTo(ChapterSet.CatSpot, seconds * 0.9f, height: 0.5f);
        return Face(0).Then(seconds).Act("Idle");
    }

    private CutScene MoveCamera(Viewpoint to, float seconds)
    {
        // A move takes over from the one before it, wherever that has got to.
        Viewpoint from = default;
        var move = ++cameraMoves;
        Timeline.Cue(Now, () => (from, runningMove) = (Viewpoint.Of(set.Camera), move))
            .Animate(Now, seconds, Step, Ease.InOutSine);
        return this;

        void Step(float t)
        {
            if (runningMove == move) from.Towards(to, t).Put(set.Camera);
        }
    }
}
