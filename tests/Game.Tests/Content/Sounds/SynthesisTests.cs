/*
 * Tests that sounds are synthesised away from the thread that runs the frames. Each test first
 * calls SoundBank.Forget, so that sounds have to be made again, then subscribes to Synthesising,
 * whose handler runs on the making thread and can note which one that is. The handlers are removed
 * in finally blocks, because the event is static and would carry them into other tests.
 */
using System.Collections.Concurrent;
using Pennypaws.Content.Sounds;
using Pennypaws.Engine.Audio;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Content.Sounds;

public sealed class SynthesisTests
{
    [Fact]
    public void A_sound_that_the_frame_asks_for_first_is_handed_over_at_once_and_made_on_another_thread()
    {
        SoundBank.Forget();
        var frameThread = Environment.CurrentManagedThreadId;
        using var made = new ManualResetEventSlim();
        int? madeOn = null;
        // Holds the making up until the frame has its answer, unless it is the frame that makes it.
        void Hold(string key)
        {
            if (key != "CatSound") return;
            madeOn = Environment.CurrentManagedThreadId;
            // The frame's thread must not wait here: it is the one that calls Set, so it would
            // hang instead of failing the assertion below.
            if (madeOn != frameThread) made.Wait();
        }

        SoundBank.Synthesising += Hold;
        try
        {
            var clip = SoundBank.Clip("CatSound");
            // Read before Set, while a worker is still held, so a clip made elsewhere cannot be
            // ready yet.
            var isReadyAtOnce = clip.IsReady;
            made.Set();

            Assert.True(clip.Ready.Wait(TimeSpan.FromSeconds(30)));
            Assert.True(madeOn != frameThread, "The frame's thread made the samples it asked for.");
            Assert.False(isReadyAtOnce);
        }
        finally
        {
            // Frees a held worker if something threw before the first Set; a second Set changes
            // nothing.
            made.Set();
            SoundBank.Synthesising -= Hold;
        }
    }

    [Fact]
    public void A_new_game_starts_its_first_chapter_with_its_sounds_made_on_workers_only()
    {
        SoundBank.Forget();
        var frameThread = Environment.CurrentManagedThreadId;
        // The handler may run on several threads at once, hence a concurrent queue.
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
            // A clip can start before its samples are finished, so their making is awaited too.
            Assert.True(Task.WaitAll([.. started.Select(clip => clip.Ready)], TimeSpan.FromSeconds(30)));
        }
        finally
        {
            SoundBank.Synthesising -= Note;
        }
    }
}
