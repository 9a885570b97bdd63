/*
 * Turns the nodes in listObjects to match the orientation held by a DetectRotateOrientation found
 * on the stage. Start subscribes to its state until this component's Lifetime ends. RotateScreen
 * writes to that same state, so a requested orientation reaches the nodes by the same path; with
 * no detector it does nothing.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.AppEvents;
using R3;

namespace Pennypaws.Framework.UI.Widgets;

/// <summary>Turns things on the canvas so that they stay upright however the phone is held.</summary>
public sealed class RotateUIFollowOrientation : Component
{
    private const float TurnSeconds = 0.5f;

    public List<Node> listObjects = [];

    private DetectRotateOrientation? detectRotateOrientation;

    public void OnChangeOrientation(DeviceOrientation orientation)
    {
        var angle = orientation switch
        {
            DeviceOrientation.PortraitUpsideDown => 180,
            DeviceOrientation.LandscapeLeft => -90,
            DeviceOrientation.LandscapeRight => 90,
            _ => 0,
        };
        // Just Z is replaced, so a tilt about X or Y survives the turn.
        foreach (var node in listObjects) node.RotateTo(node.LocalAngles with { Z = angle }, TurnSeconds);
    }

    public void RotateScreen(DeviceOrientation orientation) => detectRotateOrientation?.state.Value = orientation;

    protected override void Awake() => detectRotateOrientation = Stage.Find<DetectRotateOrientation>();

    protected override void Start() => detectRotateOrientation?.state.Subscribe(OnChangeOrientation).RegisterTo(Lifetime);
}
