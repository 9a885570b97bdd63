using Pennypaws.Content.Scenes;
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Signals;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Game.Tests.Cat;

public sealed class CharacterManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public CharacterManagerTests() => game.RunUntilInControl();

    private CharacterManager Manager => game.Resolve<CharacterManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Of_two_quick_pose_changes_only_the_last_brings_its_prop_which_shows_while_the_cat_begs()
    {
        Manager.ChangeBeggingAnimator("Pose_Drum", isPlayAnim: true).Forget();
        game.Finish(Manager.ChangeBeggingAnimator("Pose_Sign", isPlayAnim: false));
        game.Step(3);

        var prop = Assert.Single(PropsOf(Manager));
        Assert.Equal(("Pose_Sign_Prop", false), (prop.Name, prop.ActiveSelf));
        game.Beg();
        Assert.True(prop.ActiveSelf);
    }

    [Fact]
    public void A_prop_is_on_the_layer_of_whichever_cat_holds_it()
    {
        game.Bus.Fire(new ChangePreviewModelSignal("", "Pose_Drum"));
        game.Step(5);
        var prop = Assert.Single(PropsOf(game.Resolve<CharacterPreviewManager>()));
        Assert.All(prop.SelfAndDescendants(), node => Assert.Equal(LayerMaskConstant.CharacterPreview, node.Layer));

        game.Bus.Fire(new ChangePreviewModelSignal("", "Pose_Beckon"));
        game.Finish(Manager.ChangeBeggingAnimator("Pose_Drum", isPlayAnim: true));
        Assert.Same(prop, Assert.Single(PropsOf(Manager)));
        Assert.All(prop.SelfAndDescendants(), node => Assert.Equal(Layer.Default, node.Layer));
    }

    [Fact]
    public void The_preview_is_filmed_only_while_its_picture_can_be_seen()
    {
        var group = game.Screens.CurrentOverlayRoot.Holding(CatPreview.Picture(400)).Add(new CanvasGroup { Alpha = 0 });
        game.Step();
        Assert.Single(Camera.All);

        group.Alpha = 1;
        game.Step();
        Assert.Single(Camera.All, camera => camera.Target is not null);
    }

    [Fact]
    public void A_resumed_chapter_greets_the_player_with_a_single_mew()
    {
        // The ready sequence's mew falls on the cat's first tick, which mews too; twice over, it is twice as loud.
        var loudest = 0f;
        using var next = game.Restart(newOptions: new GameOptions { Arrange = Listen });
        next.RunFor(3);

        Assert.InRange(loudest, 0.3f, 0.5f);

        void Listen(TestGame resumed)
        {
            AudioMixer.Current.HasOutput = true;
            var frame = new float[(int)MathF.Round(resumed.FrameSeconds * AudioMixer.SampleRate) * AudioMixer.Channels];
            resumed.Stepped += () =>
            {
                AudioMixer.Current.Mix(frame);
                loudest = MathF.Max(loudest, frame.Max(MathF.Abs));
            };
        }
    }

    [Theory]
    [InlineData("Skin_Butler", "Skin_Butler_Coat")]
    [InlineData("Skin_Retired", "Skin_Ginger_Coat")]
    public void The_cat_starts_in_the_chosen_skin_if_the_game_still_has_it(string chosen, string coat)
    {
        game.Resolve<LumaroInventoryDataController>().UpdateCurrentSelectedItem(ItemCategory.Character, chosen);
        using var next = game.Restart();
        Assert.Equal(coat, next.Level.characterView.SkinnedMesh.Material.MainTexture!.Name);
    }

    private static IEnumerable<Node> PropsOf(CharacterManager cat) =>
        cat.View!.Node.Children.Where(child => child.Name.EndsWith("_Prop", StringComparison.Ordinal));
}
