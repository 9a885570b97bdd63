/*
 * Pictures the visitors in a line-up, on the street as they pass, and in a running game once a
 * rewarding one appears. The first two build a headless stage and send people off with `Walk`,
 * which places a visitor and starts its movement; they are then caught mid-stride by running the
 * clock. The third adds nobody itself and waits for the game to bring the visitor.
 */
using Pennypaws.Content;
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Content.People;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;
using Pennypaws.Game.Visitors;
using Pennypaws.GameHarness;

namespace Pennypaws.Playtest.Shots;

/// <summary>Model sheets of the visitors, and two of them passing the cat.</summary>
public sealed class PeopleShots : IShots
{
    public IEnumerable<Shot> All => [new("people-all", LineUp), new("people-passing", Passing), new("people-rich", Rich)];

    private static void LineUp(Studio studio)
    {
        using var host = new HeadlessHost();
        GameContent.Register();
        var camera = new Camera { IsOrthographic = true, OrthographicSize = 7.8f, Background = Color.Hex("CDEBF8") };
        Stage.Active.Add(new Node().With(camera).At(0, 3, -16).Turned(x: 10));
        // Three to a row, walking left. They cover 10.4 units in 5 seconds, so about 1.04 in the
        // half second before the capture; starting 1 unit to the right brings them close to their
        // grid columns by then.
        foreach (var (i, id) in PeopleContent.Visitors.Index())
            Walk(id, new Vector3((i % 3 - 1) * 2.8f + 1, 4.4f - i / 3 * 3.8f, 0), direction: -1);
        foreach (var (i, key) in PeopleContent.Finds.Index())
            Catalogue.Get<NodeTemplate>(key).Instantiate().At(i * 1.4f - 0.8f, -6.5f, 0);
        host.RunFor(0.5);
        studio.Capture();
    }

    private static void Passing(Studio studio)
    {
        using var host = new HeadlessHost();
        GameContent.Register();
        foreach (var root in StreetScene.Build()) Stage.Active.Add(root);
        // The two start at opposite ends of the same line and walk towards each other. After 1.2
        // seconds each has gone about 2.5 units, to x -2.7 and 3.3, and there they throw.
        Node[] walkers = [Walk("Visitor_Girl", new(-5.2f, 0, 3.3f), 1), Walk("Visitor_Sailor", new(5.8f, 0, 3.3f), -1)];
        host.RunFor(1.2);
        foreach (var walker in walkers) walker.GetInChildren<Animator>()!.SetTrigger("Throw");
        studio.Film(host, pictures: 8, secondsApart: 0.1);
    }

    private static void Rich(Studio studio)
    {
        using var game = TestGame.Start(["Coin_3"], hasVisitors: true);
        // When the visitor comes is up to the game, so this waits for one marked as rewarding, for
        // up to 300 seconds.
        game.RunUntil(() => game.Level.GetAllInChildren<PeopleController>().Any(visitor => visitor.isRewardPeople), 300);
        game.RunFor(1.5);
        studio.Film(game, pictures: 4, secondsApart: 2.4);
    }

    /// <summary>
    /// `direction` is 1 for right and -1 for left. It sets the turn, the side to which the model is
    /// mirrored and the sign of the path, so other values would also distort the scale. Linear
    /// easing keeps the pace even, which lets callers work out positions from time.
    /// </summary>
    private static Node Walk(string id, Vector3 from, int direction)
    {
        var walker = PeopleContent.Extra(id).At(from.X, from.Y, from.Z).Turned(y: 90 * direction).Scaled(-direction, 1, 1);
        Stage.Active.Add(walker);
        walker.MoveTo(from + Vector3.UnitX * 10.4f * direction, 5).Eased(Ease.Linear);
        return walker;
    }
}
