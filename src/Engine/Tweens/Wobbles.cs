namespace Pennypaws.Engine.Tweens;

/// <summary>
/// Punches and shakes: swings about a node's local pose that die down and end where they began. The vibrato is the
/// number of swings a second. Each adds only its own change, so that they may overlap one another, and a move.
/// </summary>
public static class Wobbles
{
    /// <param name="elasticity">How far the node swings back past its start, from 0 to 1.</param>
    public static Tween PunchPosition(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Wobble(node, seconds, Punch(punch, seconds, vibrato, elasticity), () =>
        {
            var applied = Vector3.Zero;
            return offset => (node.LocalPosition, applied) = (node.LocalPosition + offset - applied, offset);
        });

    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Wobble(node, seconds, Punch(punch, seconds, vibrato, elasticity), () =>
        {
            var applied = Vector3.Zero;
            return offset => (node.LocalScale, applied) = (node.LocalScale + offset - applied, offset);
        });

    /// <param name="randomness">From 0, an even swing, to 180, where a swing may all but fail.</param>
    public static Tween ShakeRotation(this Node node, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90)
    {
        var swings = Punch(strength, seconds, vibrato, elasticity: 1);
        foreach (ref var swing in swings.AsSpan()) swing *= 1 - Chance.Cosmetic.Range(0, randomness / 180);
        return Wobble(node, seconds, swings, () =>
        {
            var applied = Quaternion.Identity;
            return offset =>
            {
                var turn = Rotations.Euler(offset);
                (node.LocalRotation, applied) =
                    (Quaternion.Normalize(node.LocalRotation * Quaternion.Inverse(applied) * turn), turn);
            };
        });
    }

    /// <summary>The turning points, from rest to rest.</summary>
    private static Vector3[] Punch(Vector3 punch, float seconds, int vibrato, float elasticity)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        var points = new Vector3[swings + 1];
        for (var i = 1; i < swings; i++) points[i] = punch * (1 - (i - 1f) / swings) * (i % 2 == 1 ? 1 : -elasticity);
        return points;
    }

    private static Tween Wobble(Node node, float seconds, Vector3[] points, Func<Action<Vector3>> begin) =>
        Tween.Of(node, seconds, () =>
        {
            var write = begin();
            return new Motion(t =>
            {
                var along = MathX.Clamp01(t) * (points.Length - 1);
                var swing = Math.Min((int)along, points.Length - 2);
                write(Vector3.Lerp(points[swing], points[swing + 1], Ease.OutQuad.At(along - swing)));
            });
        }).Eased(Ease.Linear);
}
