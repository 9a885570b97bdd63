using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Tweens;
using Pennypaws.Game.Visitors;

namespace Pennypaws.Content.People;

/// <summary>The visitors, and what they drop.</summary>
public static class PeopleContent
{
    private static readonly Costume[] Costumes =
    [
        Townsfolk.Girl, Townsfolk.Boy, Townsfolk.Granny, Tradesfolk.Baker, Tradesfolk.Sailor, Townsfolk.Jogger,
        Tradesfolk.Clerk, Townsfolk.Artist, Tradesfolk.Tycoon, Tradesfolk.Duchess,
    ];

    // The rich dawdle on either side of the cat, where they can be seen, and not behind it.
    private static readonly Curve Dawdling = new((0, 0), (0.1f, 0.15f), (0.42f, 0.36f), (0.58f, 0.64f), (0.9f, 0.85f), (1, 1));

    public static IEnumerable<string> Visitors => Costumes.Select(costume => costume.Id);
    public static IEnumerable<string> Finds => FieldItems.All.Select(item => item.Key);

    public static void Register()
    {
        Catalogue.Add(PeopleController.AnimatorKey, () => Walking.Controller);
        foreach (var costume in Costumes)
            Catalogue.AddTemplate(costume.Id, () => Visitor(costume)).PreparedBy(() => Figure.Prepare(costume));
        foreach (var (key, model) in FieldItems.All)
            Catalogue.AddTemplate(key, () => FieldItems.Build(key, model)).PreparedBy(() => _ = model.Mesh);
    }

    /// <summary>A visitor's looks alone, for a scene to move: it walks towards its +z, with its face turned to its -x.</summary>
    public static Node Extra(string id) =>
        new Node(id).Holding(Figure.Build(Costumes.First(costume => costume.Id == id)).Turned(y: 180));

    private static Node Visitor(Costume costume)
    {
        var controller = new PeopleController { isRewardPeople = costume.IsRich };
        var visitor = Extra(costume.Id).With(controller);
        if (!costume.IsRich) return visitor;
        controller.rewardPeopleMoveCurve = Dawdling;
        controller.uiView = new Node("Offer").At(0, 3.6f, 0);
        return visitor.Holding(controller.uiView, FieldItems.Glitter(new Vector3(1.6f, 2.4f, 1.6f)).At(0, 1.6f, 0));
    }
}
