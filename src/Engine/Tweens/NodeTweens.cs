namespace Pennypaws.Engine.Tweens;

/// <summary>Tweens of where a node is, how it is turned and how large. Angles are in degrees.</summary>
public static class NodeTweens
{
    /// <summary>Kills the tweens of this very object: a node's and those of its components are apart.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false) => Tween.KillAll(target, complete);

    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.Of(node, () => node.Position, value => node.Position = value, position, seconds);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tween.Of(node, () => node.Position.X, value => node.Position = node.Position with { X = value }, x, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Tween.Of(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y,
            seconds);

    /// <summary>Moves in the world in arcs that rise so high above the straight way. Linear unless eased.</summary>
    public static Tween JumpTo(this Node node, Vector3 position, float height, int jumps, float seconds) =>
        Tween.Of(node, seconds, () =>
        {
            var from = node.Position;
            return new Motion(t => node.Position = Vector3.Lerp(from, position, t) + Vector3.UnitY * height * Arc(t * jumps % 1));
        }).Eased(Ease.Linear);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.Of(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleYTo(this Node node, float y, float seconds) =>
        Tween.Of(node, () => node.LocalScale.Y, value => node.LocalScale = node.LocalScale with { Y = value }, y, seconds);

    /// <summary>Turns to local angles by the shortest way.</summary>
    public static Tween RotateTo(this Node node, Vector3 angles, float seconds) => Tween.Of(node, seconds, () =>
    {
        var (from, to) = (node.LocalRotation, Rotations.Euler(angles));
        return new Motion(t => node.LocalRotation = Quaternion.Slerp(from, to, t));
    });

    /// <summary>Turns further by angles about the parent's axes, whole turns included.</summary>
    public static Tween RotateBy(this Node node, Vector3 angles, float seconds) => Tween.Of(node, seconds, () =>
    {
        var from = node.LocalRotation;
        return new Motion(t => node.LocalRotation = Rotations.Euler(angles * t) * from, angles.Length());
    });

    /// <summary>The height of a throw, from 0 up to 1 and down again, at a share of its way.</summary>
    internal static float Arc(float t) => 4 * t * (1 - t);
}
