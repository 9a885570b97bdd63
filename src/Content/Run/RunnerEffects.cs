/*
 * Matches particle effects to the state of the cat's animator. Of builds every effect beforehand
 * under a node of its own, keyed by state name, and Update then compares the current state's
 * effect with the one playing and swaps them on a change. The keys must match the animator's state
 * names letter for letter, as a state without an entry simply plays nothing. The private styles
 * below are recipes that Of places and tunes.
 */
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Content.Run;

/// <summary>Plays the dust, wind, splashes, stars or confetti that go with what the running cat is doing.</summary>
internal sealed class RunnerEffects(Animator animator, Dictionary<string, WorldParticles> byState) : Component
{
    /// <summary>
    /// Null while the current state has no effect.
    /// </summary>
    private WorldParticles? playing;

    public static Node Of(Animator animator)
    {
        // Positions are in the player's own units, as this node hangs beside the scaled character
        // and not within it. Tumble turns the steady stars into a single burst by setting Rate to
        // 0.
        Dictionary<string, WorldParticles> byState = new()
        {
            ["Run"] = Effect(new(0, 0.15f, -0.3f), Dust(Color.White, rate: 12, speed: 6)),
            ["Sprint"] = Effect(new(0, 0.15f, -0.3f), Dust(Color.Hex("FFF3B0"), rate: 30, speed: 12), Wind()),
            ["Trudge"] = Effect(new(0, 0.2f, -0.2f), Dust(Color.Hex("96613F"), rate: 10, speed: 2)),
            ["Tumble"] = Effect(new(0, 1.4f, 0.2f), Stars() with { Burst = 12, Rate = 0, Speed = (4, 7), Size = (0.4f, 0.7f) }),
            ["Dazed"] = Effect(new(0, 2.1f, -0.8f), Stars()),
            ["Win"] = Effect(new(0, 5.5f, 0), Confetti()),
        };
        return new Node(nameof(RunnerEffects)).Holding(byState.Values).With(new RunnerEffects(animator, byState));
    }

    protected override void Update()
    {
        // A missing name or an unknown state gives null, which stops the last effect and starts
        // none.
        var wanted = byState.GetValueOrDefault(animator.StateName ?? "");
        // Play is called only when the effect changes, so a burst isn't fired again on each frame
        // of its state.
        if (wanted == playing) return;
        playing?.Stop();
        (playing = wanted)?.Play();
    }

    private static WorldParticles Effect(Vector3 at, params ParticleStyle[] styles) =>
        new Node("Effect").Add(new WorldParticles(styles)).At(at);

    /// <summary>
    /// The cat runs on the spot while the map slides past, so the puffs must carry the speed
    /// themselves: at 6 they drift back 1.8 to 2.7 in their lifetime, and at 12 twice as far.
    /// </summary>
    private static ParticleStyle Dust(Color color, float rate, float speed) => new(Sprites.Get("Puff"))
    {
        Rate = rate,
        Life = (0.3f, 0.45f),
        Area = new(0.6f, 0, 0),
        Direction = new Vector3(0, 0.15f, -1).Normalized(),
        Cone = 12,
        Speed = speed,
        Angle = (0, 360),
        Size = (0.45f, 0.7f),
        SizeOverLife = new Curve((0, 0.5f), (0.4f, 1), (1, 0.6f)),
        Colors = [color.WithAlpha(0.85f)],
    };

    /// <summary>
    /// A streak covers 24 * 0.2 = 4.8 before it ends, and about five are in the air at a time (26 a
    /// second for 0.2 seconds).
    /// </summary>
    private static ParticleStyle Wind() => new(Sprites.Get("RunStreak"))
    {
        Rate = 26,
        Life = 0.2f,
        Area = new(2.2f, 0.4f, 7),
        Direction = -Vector3.UnitZ,
        Cone = 0,
        Speed = 24,
        PointsAhead = true,
        Size = (0.06f, 0.1f),
    };

    private static ParticleStyle Stars() => new(Sprites.Get("StarParticle"))
    {
        Rate = 6,
        Life = 0.8f,
        Area = new(1.3f, 0.1f, 0.5f),
        Speed = (0.3f, 0.7f),
        Drag = 3,
        Spin = (-200, 200),
        Size = (0.24f, 0.36f),
        Colors = [Color.Hex("FFD23E")],
    };

    /// <summary>
    /// The burst makes the first shower, and the rate then keeps about 58 pieces falling (24 a
    /// second for 2.4 seconds on average).
    /// </summary>
    private static ParticleStyle Confetti() => new(Sprites.Get("Confetti"))
    {
        Burst = 50,
        Rate = 24,
        Life = (2, 2.8f),
        Area = new(6, 2, 3),
        Speed = (0.5f, 3),
        Gravity = 4,
        Drag = 1.6f,
        Spin = (-300, 300),
        Size = (0.14f, 0.24f),
        Colors = [.. ((string[])["FF6F8E", "FFD23E", "45C2B0", "8F8CF0"]).Select(hex => Color.Hex(hex))],
    };
}
