/*
 * Lists the skins and begging poses and puts the animators and props of the poses into the
 * catalogue under ids made from the pose's own. The controllers are built once, when this class is
 * first used, from the clips in Acting and one from Begging. Register has to run before anything
 * looks these ids up.
 */
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Assets;

namespace Pennypaws.Content.Cat;

/// <summary>The cat's wardrobe and repertoire. The first skin and the first pose are those that a new player has.</summary>
public static class CatContent
{
    /// <summary>
    /// The first entry also supplies DefaultController, so the order matters. A null prop means
    /// that no "_Prop" template is registered.
    /// </summary>
    private static readonly (string Id, AnimatorController Controller, Func<Node>? Prop)[] Repertoire =
    [
        ("Pose_Plead", BeggingBy(2, Begging.Plead), null),
        ("Pose_Beckon", BeggingBy(1.7f, Begging.Wave), null),
        ("Pose_Dance", BeggingBy(2.7f, Begging.Dance), null),
        ("Pose_Sign", BeggingBy(2.4f, Begging.Sign), CatProps.Sign),
        ("Pose_Drum", BeggingBy(1.8f, Begging.Drum), CatProps.Drum),
        ("Pose_Guitar", BeggingBy(2.4f, Begging.Guitar), CatProps.Guitar),
    ];

    public static IReadOnlyList<string> Skins { get; } =
        ["Skin_Ginger", "Skin_Butler", "Skin_Calico", "Skin_Siamese", "Skin_Tabby", "Skin_Snow", "Skin_Tiger", "Skin_Twilight"];

    public static IEnumerable<string> Poses => Repertoire.Select(pose => pose.Id);

    /// <summary>The states, besides "Begging", that every pose's controller can play.</summary>
    public static IEnumerable<string> Acts => Acting.All.Select(act => act.State);

    internal static AnimatorController DefaultController => Repertoire[0].Controller;

    public static void Register()
    {
        foreach (var (id, controller, prop) in Repertoire)
        {
            // Hands out the one controller built above, so the cats that share a pose share it
            // too.
            Catalogue.Add(id + "_Animator", () => controller);
            if (prop is not null) Catalogue.AddTemplate(id + "_Prop", prop);
        }

        Catalogue.Add("Runner_Animator", () => Running.Controller);
    }

    /// <summary>
    /// Folds all acts into a new controller, then adds the pose's own state. Only "Idle" and
    /// "Begging" are joined by transitions here; the other acts have to be played by name.
    /// </summary>
    private static AnimatorController BeggingBy(float seconds, Func<Pose, CatPose> begging) => Acting.All
        .Aggregate(new AnimatorController(), (controller, act) => controller.State(act.State, act.Clip))
        .State("Begging", CatRig.Loop(seconds, begging))
        .When("Idle", "Begging", p => p.Bool("IsStand"))
        .When("Begging", "Idle", p => !p.Bool("IsStand"));
}
