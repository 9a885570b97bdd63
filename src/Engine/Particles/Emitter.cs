/*
 * Play and OnEnable rewind the clock and the sent counts, and Run hooks Step into the frame loop's
 * particle phase. Step advances the clock, emits what has fallen due, ages the particles and drops
 * the finished ones, then unhooks itself once nothing is left to do or the owner has stopped
 * running. Draw only reads the list and turns its particles into quads.
 */
using System.Runtime.InteropServices;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.Particles;

/// <summary>Sends out an effect's particles and moves them. It takes part in the frame only while there is work.</summary>
internal sealed class Emitter(IParticleEffect effect, Component owner, bool isFlat, ParticleStyle[] styles)
{
    private readonly List<Particle> particles = [];
    private readonly long[] sent = new long[styles.Length];
    private double time;
    private bool isEmitting;
    private bool isStepping;

    public int Count => particles.Count;
    public bool IsPlaying => isEmitting || particles.Count > 0;

    public void Play()
    {
        Rewind();
        // With the owner not running, isEmitting stays set, so the next OnEnable starts the
        // effect.
        if (!owner.IsRunning) return;
        // At once, since one effect may be moved and played several times in a frame.
        Emit(0);
        Run();
    }

    public void Stop() => isEmitting = false;

    public void OnEnable()
    {
        // The particles come in their own phase, by when whoever switched the effect on has also placed it.
        if (effect.PlaysOnEnable) Rewind();
        if (isEmitting) Run();
    }

    public void OnDisable()
    {
        particles.Clear();
        isEmitting = false;
    }

    public void Draw(QuadList quads, Quaternion facing, Color tint, Texture? textureOverride)
    {
        var toWorld = effect.FollowsNode ? owner.Node.LocalToWorld : Matrix4x4.Identity;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            quads.Add(particle.ToQuad(toWorld, facing, tint, textureOverride));
    }

    private void Rewind()
    {
        (time, isEmitting) = (0, true);
        Array.Clear(sent);
    }

    private void Run()
    {
        // OnDisable leaves Step hooked until its next turn, so this check keeps a quick switch off
        // and on from hooking it twice.
        if (!isStepping) FrameLoop.Add(FramePhase.Particles, Step);
        isStepping = true;
    }

    private void Step()
    {
        var seconds = effect.UsesUnscaledTime ? MathF.Min(Time.UnscaledDelta, Time.MaxDelta) : Time.Delta;
        if (isEmitting && owner.IsRunning) Emit(time += seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles)) particle.Age(seconds);
        particles.RemoveAll(static particle => particle.IsOver);

        isStepping = IsPlaying && owner.IsRunning;
        if (!isStepping) FrameLoop.Remove(FramePhase.Particles, Step);
    }

    private void Emit(double now)
    {
        // Following particles live in the node's space and Draw applies the node's matrix; others
        // are put into world space here, once.
        var origin = effect.FollowsNode ? Matrix4x4.Identity : owner.Node.LocalToWorld;
        isEmitting = false;
        for (var i = 0; i < styles.Length; i++)
        {
            var (style, since) = (styles[i], now - styles[i].Delay);
            // The total due so far, not this frame's share, so fractions carry over: Burst 5 and
            // Rate 10 at 0.25 seconds give 5 + 2 = 7, and with 5 sent, two more come.
            var due = since < 0 ? 0 : style.Burst + (long)(style.Rate * Math.Min(since, style.StreamSeconds));
            for (; sent[i] < due; sent[i]++) particles.Add(new Particle(style, origin, isFlat));
            isEmitting |= since < 0 || (style.Rate > 0 && since < style.StreamSeconds);
        }
    }
}
