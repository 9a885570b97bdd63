/*
 * Holds for each host one registered base camera and a list of stackers sorted by
 * orderInCameraStack. A base registers itself on enabling and rebuilds the list from the stage,
 * while another stacker adds itself through the registered base, or does nothing when there is
 * none yet. Both ways end in Restack, which refuses to run on a stacker that is not a base.
 */
using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Framework.UI.Widgets;

/// <summary>Lists the cameras that lie on top of a base camera, in their order. It does not change how they draw.</summary>
public sealed class CameraStacker : Component
{
    private static readonly PerHost<CameraStacker?> BaseCamera = new();
    private static readonly PerHost<List<CameraStacker>> Stacked = new(() => []);

    public Camera? curCamera;
    public bool isBaseCameraStack;
    public int orderInCameraStack;

    public static IReadOnlyList<CameraStacker> CameraStackers => Stacked.Value;

    public void UpdateCameraStack() =>
        Restack(Stage.FindAll<CameraStacker>().Where(stacker => stacker != this && stacker.curCamera.IsAlive()));

    /// <summary>
    /// Union drops duplicates, so a stacker that is enabled again is not listed twice.
    /// </summary>
    public void AddToCameraStack(CameraStacker cameraStacker) => Restack(CameraStackers.Union([cameraStacker]));

    protected override void OnEnable()
    {
        curCamera ??= Get<Camera>();
        if (!isBaseCameraStack)
        {
            BaseCamera.Value?.AddToCameraStack(this);
            return;
        }

        if (BaseCamera.Value is not null) Log.Warning("Have 2 camera base on scene");
        BaseCamera.Value = this;
        UpdateCameraStack();
    }

    protected override void OnDisable()
    {
        // A base that another has since replaced must not wipe the newer one's list.
        if (BaseCamera.Value == this) (BaseCamera.Value, Stacked.Value) = (null, []);
    }

    private void Restack(IEnumerable<CameraStacker> stackers)
    {
        if (!isBaseCameraStack) throw new InvalidOperationException("Camera stack should be updated by the base camera!");
        Stacked.Value = [.. stackers.OrderBy(stacker => stacker.orderInCameraStack)];
    }
}
