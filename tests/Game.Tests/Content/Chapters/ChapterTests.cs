using Pennypaws.Content;
using Pennypaws.Content.Chapters;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Timelines;
using Pennypaws.Game.Levels;

namespace Pennypaws.Game.Tests.Content.Chapters;

public sealed class ChapterTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public ChapterTests() => GameContent.Register();

    public static TheoryData<string> Keys => [.. ChapterContent.All.Select(chapter => chapter.Key)];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_restart_shows_what_the_sequences_left_in_whatever_order_they_played(string key)
    {
        var ids = Open(key).MissionIdToSequence.Keys.ToArray();
        foreach (var order in (string[][])[ids, [.. Enumerable.Reverse(ids)]])
        {
            var played = Open(key);
            Play(played.IntroSequence);
            var seen = new List<string[]> { Picture(played) };
            foreach (var id in order)
            {
                Play(played.GetMissionSequence(id, isWin: false));
                seen.Add(Picture(played));
                Assert.NotEqual(seen[^2], seen[^1]);
            }

            for (var paid = 0; paid <= order.Length; paid++)
            {
                var resumed = Open(key);
                foreach (var id in ids.Intersect(order[..paid])) resumed.MissionIdToSequence[id].ShowAsCompleted();
                Assert.Equal(seen[paid], Picture(resumed));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Sequences_are_short_and_hand_back_an_idle_cat_and_a_resting_camera(string key)
    {
        var level = Open(key);
        var (cat, camera) = (level.characterView, Camera.Main!.Node);
        var (spot, view) = (cat.Node.LocalToWorld, camera.LocalToWorld);
        var missions = level.MissionIdToSequence.Values.Select(mission => mission.SequenceDirector).ToList();

        Assert.All(missions, sequence => Assert.InRange(sequence.Duration, 2, 4.05));
        foreach (var sequence in (Director[])[level.IntroSequence, level.ReadySequence, .. missions])
        {
            Play(sequence);
            Assert.Equal(("Idle", spot, view), (cat.Animator.StateName, cat.Node.LocalToWorld, camera.LocalToWorld));
        }

        Play(level.OutroSequence);
    }

    /// <summary>The light, and what is drawn with where it stands. Whatever is alive or sways counts by its name alone.</summary>
    private static string[] Picture(LevelController level)
    {
        static float Rounded(float value) => MathF.Round(value, 3) + 0;
        static bool Sways(Node? node) => node is not null && (node.Get<Oscillation>() is not null || Sways(node.Parent));
        string Pose(Node node) => Sways(node) || node.IsWithin(level.characterView.Node)
            ? ""
            : string.Join(' ', Enumerable.Range(0, 16).Select(i => Rounded(node.LocalToWorld[i / 4, i % 4])));

        return
        [
            Atmosphere.Current.ToString(),
            .. level.Node.SelfAndDescendants(includeInactive: false)
                .Where(node => node.Get<Renderer>() is not null).Select(node => $"{node} {Pose(node)}"),
        ];
    }

    private LevelController Open(string key)
    {
        foreach (var root in Stage.Active.Roots.ToList()) root.Destroy();
        var level = Catalogue.Get<NodeTemplate>(key).Instantiate().Require<LevelController>();
        host.Step();
        return level;
    }

    private void Play(Director sequence)
    {
        sequence.Play();
        host.RunFor(sequence.Duration + 0.1);
        Assert.False(sequence.IsPlaying);
    }
}
