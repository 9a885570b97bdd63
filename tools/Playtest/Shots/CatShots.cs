/*
 * Renders contact sheets of the cat, one picture for several subjects. Most go through `Sheet`,
 * which builds a headless stage, lays out four cats for each subject, hands each one to a set-up
 * delegate such as `Dress`, `Beg` or `Run`, then advances time once and captures. `Street` and
 * `ShopPictures` set up their own stages, but `ShopPictures` shares the `Easel` camera. Each shot
 * owns its host and disposes of it at the end, so nothing on the stage is meant to carry over to
 * the next shot.
 */
using Pennypaws.Content;
using Pennypaws.Content.Cat;
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;
using Pennypaws.Game.Cat;

namespace Pennypaws.Playtest.Shots;

/// <summary>Model sheets of the cat: every skin from four sides, and every movement at several moments.</summary>
public sealed class CatShots : IShots
{
    /// <summary>
    /// Each inner array is one row of the runner sheet and lists the animator flags that `Run`
    /// switches on. The empty first row leaves the controller in the state it starts in.
    /// </summary>
    private static readonly string[][] RunnerStates =
        [[], ["IsRunning"], ["IsRunning", "RunFast"], ["IsRunning", "RunSlow"], ["IsWin"], ["IsLose"]];

    /// <summary>
    /// Chunking keeps a sheet to a few rows. Nine skins, for example, would give cat-skins-1 to
    /// cat-skins-3 with 4, 4 and 1 rows; the page index starts at zero, hence the + 1.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        new("cat-street", Street),
        .. CatContent.Skins.Chunk(4).Select((skins, page) => Sheet($"cat-skins-{page + 1}", skins, Dress)),
        Sheet("cat-poses", [.. CatContent.Poses], Beg),
        .. CatContent.Acts.Chunk(5)
            .Select((acts, page) => Sheet($"cat-acts-{page + 1}", acts, (cat, act, _) => cat.Animator.Play(act))),
        Sheet("cat-runner", RunnerStates, Run),
        new("cat-shop-pictures", ShopPictures),
    ];

    private static void Street(Studio studio)
    {
        using var host = new HeadlessHost();
        GameContent.Register();
        foreach (var root in StreetScene.Build()) Stage.Active.Add(root);
        host.RunFor(6.3);
        studio.Capture();
        // The animator is found by position: it must sit on the last of the stage's roots, so the
        // order in which roots are added matters here.
        Stage.Active.Roots[^1].Require<Animator>().SetBool("IsStand", true);
        host.RunFor(0.7);
        studio.Capture("begging");
    }

    private static void ShopPictures(Studio studio)
    {
        using var host = new HeadlessHost();
        Stage.Active.Add(Easel());
        foreach (var (i, id) in CatContent.Skins.Concat(CatContent.Poses).Index())
        {
            var picture = new SpriteRenderer(Sprites.Get(id), new Vector2(4.4f));
            // Three pictures to a row, filled from the top left. Index 4 gives column 0 and row 1,
            // so it lands at x 0, y 4.7.
            Stage.Active.Add(new Node(id).With(picture).At((i % 3 - 1) * 4.5f, (2 - i / 3) * 4.7f, 0));
        }

        host.Step();
        studio.Capture();
    }

    private static Node Easel() => new Node()
        .With(new Camera { IsOrthographic = true, OrthographicSize = 12.4f, Background = Color.Hex("CDEBF8") }).At(0, 0, -16);

    /// <summary>
    /// The coat is looked up by the skin's id plus "_Coat", so a new skin needs a sprite of that
    /// name. Columns 0 to 3 pass turns of 0, 60, 120 and 180 degrees.
    /// </summary>
    private static void Dress(CharacterView cat, string skin, int column)
    {
        cat.SkinnedMesh.Material.MainTexture = Sprites.Get(skin + "_Coat");
        cat.Turned(y: column * 60);
    }

    private static void Beg(CharacterView cat, string pose, int column)
    {
        // The controller is replaced before the flag is set, so that "IsStand" reaches the pose's
        // own controller.
        cat.Animator.Controller = Catalogue.Get<AnimatorController>(pose + "_Animator");
        cat.Animator.SetBool("IsStand", true);
        // A prop is optional: it is instantiated under the cat only when the catalogue has an
        // entry for it.
        if (Catalogue.Find(pose + "_Prop") is not null) Catalogue.Get<NodeTemplate>(pose + "_Prop").Instantiate(cat.Node);
    }

    private static void Run(CharacterView cat, string[] flags, int column)
    {
        cat.Animator.Controller = Catalogue.Get<AnimatorController>("Runner_Animator");
        // Only the third column gets a different direction, 0.8; the other three share 0.5.
        cat.Animator.SetFloat("Direction", column == 2 ? 0.8f : 0.5f);
        foreach (var flag in flags) cat.Animator.SetBool(flag, true);
    }

    /// <summary>A row of cats for each subject. They run at different speeds, and the last is turned aside.</summary>
    private static Shot Sheet<T>(string name, T[] subjects, Action<CharacterView, T, int> setUp) => new(name, studio =>
    {
        using var host = new HeadlessHost();
        GameContent.Register();
        Stage.Active.Add(Easel());
        for (var i = 0; i < subjects.Length * 4; i++)
        {
            // Index 6 gives row 1 and column 2, which the placing below turns into x 1.7 and y
            // 4.5.
            var (row, column) = Math.DivRem(i, 4);
            var cat = CatModel.Build().Turned(y: column == 3 ? 55 : 0);
            // The outer node carries the place and the tilt, so a delegate can turn the cat itself
            // without moving it out of the grid.
            Stage.Active.Add(new Node().Holding(cat).At((column - 1.5f) * 3.4f, 8.6f - row * 4.1f, 0).Turned(x: -14));
            // Speeds of 0.55, 0.95, 1.35 and 1.75 let a single run of 0.9 seconds show four
            // different moments of the same movement.
            cat.Animator.Speed = 0.55f + column * 0.4f;
            setUp(cat, subjects[row], column);
        }

        host.RunFor(0.9);
        studio.Capture();
    });
}
