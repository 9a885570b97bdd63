using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Timelines;
using Pennypaws.Engine.Tweens;
using Pennypaws.Game.Cat;

namespace Pennypaws.Content.Chapters;

// What the cat does.
public sealed partial class CutScene
{
    private Vector3 catPlace = ChapterSet.CatSpot;
    private float catYaw;

    private CharacterView Cat => set.Level.characterView;

    /// <summary>One of the cat's acts, which loops until the next.</summary>
    public CutScene Act(string act) => Act(Cat, act);

    /// <summary>The same for another cat that shares the stage.</summary>
    public CutScene Act(CharacterView actor, string act) => Also((timeline, now) => timeline.Play(actor.Animator, now, act));

    /// <summary>
    /// The cat mews with its own voice, in place of a mew it is making: left to mew on its own as well, it would mew twice
    /// at once when a sequence starts with the cat's first tick.
    /// </summary>
    public CutScene Mew() => Also((timeline, now) => timeline.Cue(now, () => Cat.AudioSource!.Play()));

    /// <summary>0 faces the camera, 90 the left of the screen and -90 its right.</summary>
    public CutScene Face(float yaw, float seconds = 0.22f)
    {
        var from = catYaw;
        catYaw = yaw;
        if (from != yaw) Timeline.Animate(Now, seconds, t => Cat.Turned(y: float.Lerp(from, yaw, t)), Ease.InOutSine);
        return this;
    }

    /// <summary>Puts the cat somewhere at once, such as in the wings.</summary>
    public CutScene StartAt(float x, float z)
    {
        Timeline.Move(Cat, Now, 0, catPlace = new(x, ChapterSet.CatSpot.Y, z));
        return this;
    }

    /// <summary>The cat keeps walking on the spot until its next act.</summary>
    public CutScene WalkTo(float x, float z, float seconds)
    {
        Face(float.RadiansToDegrees(MathF.Atan2(catPlace.X - x, catPlace.Z - z))).Act("Walk").Sound("CatWalk");
        Timeline.Move(Cat, Now, seconds, catPlace = new(x, ChapterSet.CatSpot.Y, z), Ease.Linear);
        return this;
    }

    public CutScene JumpTo(Vector3 place, float seconds = 0.45f, float height = 0.9f)
    {
        Timeline.Jump(Cat, Now, seconds, catPlace = place, height);
        return Act("Hop");
    }

    /// <summary>A leap on the spot, such as for a rug to slide under.</summary>
    public CutScene Leap(float seconds = 0.55f, float height = 0.9f) => JumpTo(catPlace, seconds, height).Sound("Whoosh");

    /// <summary>A bubble with a picture in it, beside the head: on the right for a side of 1, on the left for -1.</summary>
    public CutScene Emote(string sprite, float seconds = 1, int side = 1)
    {
        var picture = Sprites.Get(sprite);
        var bubble = new Node("Emote").At(catPlace + new Vector3(side * 0.95f, 2.75f, -1.4f)).Turned(x: 12).Inactive().Holding(
            new Node().At(side * 0.6f, 0.55f, 0).Scaled(side, 1, 1)
                .Add(new SpriteRenderer(Sprites.Get("SpeechBubble"), new(1.5f, 1.12f)) { Order = 10 }),
            new Node().At(side * 0.6f, 0.63f, 0)
                .Add(new SpriteRenderer(picture, picture.Size * (0.68f / picture.Size.Y)) { Order = 11 }));
        set.Add(bubble);
        Timeline.Show(bubble, Now).Scale(bubble, Now, 0.3f, 1, Ease.OutBack, from: Speck)
            .Scale(bubble, Now + seconds - 0.15f, 0.15f, Speck, Ease.InQuad).Hide(bubble, Now + seconds);
        return this;
    }
}
