using System.Collections.Concurrent;
using Pennypaws.Content.Sounds;
using Pennypaws.Engine.Audio;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Content.Sounds;

public sealed class SynthesisTests
{
    [Fact]
    public void A_new_game_starts_its_first_chapter_with_its_sounds_made_on_workers_only()
    {
        SoundBank.Forget();
        var frameThread = Environment.CurrentManagedThreadId;
        ConcurrentQueue<string> madeOnFrameThread = [];
        void Note(string key)
        {
            if (Environment.CurrentManagedThreadId == frameThread) madeOnFrameThread.Enqueue(key);
        }

        SoundBank.Synthesising += Note;
        try
        {
            using var game = TestGame.Launch();
            List<AudioClip> started = [];
            AudioMixer.Current.Started += started.Add;
            game.RunUntil(() => started.Exists(clip => clip.Name == "CatSound"), withinSeconds: 60);

            Assert.Empty(madeOnFrameThread);
            Assert.True(Task.WaitAll([.. started.Select(clip => clip.Ready)], TimeSpan.FromSeconds(30)));
        }
        finally
        {
            SoundBank.Synthesising -= Note;
        }
    }
}
