/*
 * Each extension method attaches an IdleMotion, built from the Property it moves, the seconds one
 * cycle takes and a pose function. Every LateUpdate the motion advances its phase and writes the
 * pose computed from the rest value, not from the last pose, so offsets don't pile up. Turns share
 * one helper that adds degrees about Z to the resting angles.
 */
namespace Pennypaws.Content.Theming;

/// <summary>Small endless motions that keep a screen alive, also while the game's time stands still.</summary>
public static class Idling
{
    private static readonly Property Scale = new(node => node.LocalScale, (node, value) => node.LocalScale = value);
    private static readonly Property Position = new(node => node.LocalPosition, (node, value) => node.LocalPosition = value);
    private static readonly Property Angles = new(node => node.LocalAngles, (node, value) => node.LocalAngles = value);

    public static T Pulsing<T>(this T self, float amount = 0.04f, float seconds = 1.2f) where T : SceneObject =>
        self.With(new IdleMotion(Scale, seconds, (rest, phase) => rest * (1 + amount * Wave(phase))));

    public static T Bobbing<T>(this T self, float height = 10, float seconds = 2.2f) where T : SceneObject =>
        self.With(new IdleMotion(Position, seconds, (rest, phase) => rest + Vector3.UnitY * height * Wave(phase)));

    /// <summary>Clockwise.</summary>
    public static T Spinning<T>(this T self, float secondsPerTurn) where T : SceneObject =>
        self.Turning(secondsPerTurn, phase => -360 * phase);

    public static T Swaying<T>(this T self, float degrees = 5, float seconds = 2) where T : SceneObject =>
        self.Turning(seconds, phase => degrees * Wave(phase));

    /// <summary>A short shake now and then, as of a present that wants opening.</summary>
    public static T Wiggling<T>(this T self, float degrees = 10, float seconds = 2.6f) where T : SceneObject =>
        self.Turning(seconds, phase => degrees * Wave(phase * 12) * MathX.Clamp01(1 - phase * 4));

    private static T Turning<T>(this T self, float seconds, Func<float, float> degreesAt) where T : SceneObject =>
        self.With(new IdleMotion(Angles, seconds, (rest, phase) => rest + Vector3.UnitZ * degreesAt(phase)));

    /// <summary>
    /// One full swing per unit of phase: 0 at phase 0, 1 at 0.25, -1 at 0.75, so a cycle joins the
    /// next without a jump.
    /// </summary>
    private static float Wave(float phase) => float.SinPi(2 * phase);

    private sealed record Property(Func<Node, Vector3> Read, Action<Node, Vector3> Write);

    /// <summary>Moves a property about its rest. What a tween or a layout writes there becomes the new rest.</summary>
    private sealed class IdleMotion(Property property, float seconds, Func<Vector3, float, Vector3> pose) : Component
    {
        private Vector3 rest;
        /// <summary>
        /// Null until the first LateUpdate, which therefore takes the node's current value as the
        /// rest.
        /// </summary>
        private Vector3? written;
        private float phase;

        protected override void LateUpdate()
        {
            if (property.Read(Node) != written) rest = property.Read(Node);
            // The remainder carries any overshoot into the next cycle: 0.95 plus 0.1 gives 0.05.
            phase = (phase + Time.UnscaledDelta / seconds) % 1;
            property.Write(Node, pose(rest, phase));
            // Read back rather than kept from the pose, so a value the node returns slightly
            // altered isn't mistaken for an outside write.
            written = property.Read(Node);
        }
    }
}
