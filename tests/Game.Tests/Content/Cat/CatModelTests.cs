using Pennypaws.Content.Cat;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;
using Pennypaws.Game.Cat;

namespace Pennypaws.Game.Tests.Content.Cat;

public sealed class CatModelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CharacterView cat;

    public CatModelTests()
    {
        CatContent.Register();
        cat = Stage.Active.Add(CatModel.Build());
    }

    private CatRig Rig => cat.Require<CatRig>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_skin_in_the_table_has_a_picture_and_dresses_the_whole_cat()
    {
        var rows = Rows("CatSkinData");
        Assert.Equal(CatContent.Skins, rows.Select(row => row[0]));
        foreach (var row in rows)
        {
            var coat = cat.SkinnedMesh.Material.MainTexture = Catalogue.Get<Texture>(row[1]);
            host.Step();

            Assert.True(Sprites.Has(row[0]));
            Assert.All(cat.GetAllInChildren<MeshRenderer>(), part => Assert.Same(coat, part.Material.MainTexture));
        }

        Assert.NotSame(cat.SkinnedMesh.Material, CatModel.Build().SkinnedMesh.Material);
    }

    [Fact]
    public void Every_pose_in_the_table_stands_up_to_beg_with_its_prop_in_hand_and_sits_down_again()
    {
        var rows = Rows("CatAnimatorData");
        Assert.Equal(CatContent.Poses, rows.Select(row => row[0]));
        cat.At(20, 0, 0).Turned(y: 70);
        foreach (var row in rows)
        {
            cat.Animator.Controller = Catalogue.Get<AnimatorController>(row[1]);
            var prop = row[2] == "" ? null : Catalogue.Get<NodeTemplate>(row[2]).Instantiate(cat.Node);

            cat.Animator.SetBool("IsStand", true);
            host.RunFor(0.5);
            Assert.True(Sprites.Has(row[0]));
            Assert.InRange(Rig.Trunk.Node.Position.Y, 0.25f, 0.6f);
            Assert.All(prop?.GetAllInChildren<MeshRenderer>() ?? [], piece => Assert.InRange(piece.Node.Position.Y, 0.25f, 1.7f));

            cat.Animator.SetBool("IsStand", false);
            host.RunFor(0.5);
            Assert.InRange(Rig.Trunk.Node.Position.Y, 0, 0.1f);
        }
    }

    [Fact]
    public void The_cat_eases_from_act_to_act_even_when_they_are_played_without_a_fade()
    {
        var head = cat.Node.Find("Figure/Body/Head")!;
        host.Step();
        foreach (var act in CatContent.Acts)
        {
            cat.Animator.Play(act);
            for (var frame = 0; frame < 60; frame++)
            {
                var before = head.Position;
                host.Step();
                Assert.True(Vector3.Distance(before, head.Position) < 0.25f, $"The head jumps in frame {frame} of {act}.");
            }
        }
    }

    [Fact]
    public void The_runner_follows_its_flags_and_faces_the_camera_only_after_a_tumble()
    {
        cat.Animator.Controller = Catalogue.Get<AnimatorController>("Runner_Animator");
        cat.Animator.SetFloat("Direction", 0.5f);
        (string Flags, string State)[] run =
        [
            ("", "Idle"), ("IsRunning", "Run"), ("IsRunning RunSlow", "Trudge"), ("IsRunning RunSlow RunFast", "Sprint"),
            ("IsLose RunSlow", "Dazed"), ("RunSlow", "Idle"), ("IsRunning", "Run"), ("IsWin", "Win"), ("", "Idle"),
        ];

        foreach (var (flags, state) in run)
        {
            foreach (var flag in (string[])["IsRunning", "RunFast", "RunSlow", "IsWin", "IsLose"])
                cat.Animator.SetBool(flag, flags.Contains(flag));
            host.RunFor(1.5);

            Assert.Equal(state, cat.Animator.StateName);
            Assert.Equal(state is "Dazed", Rig.Trunk.Node.Forward.Z > 0);
        }
    }

    [Fact]
    public void The_cat_keeps_to_its_share_of_a_frames_triangles() =>
        Assert.InRange(cat.GetAllInChildren<MeshRenderer>().Sum(part => part.Mesh.TriangleCount), 1, 14_000);

    private static string[][] Rows(string table) =>
        [.. Resources.ReadText($"BlueprintData/{table}.csv")!.Trim().Split('\n').Skip(1).Select(line => line.Split(','))];
}
