/*
 * Shows one message at a time on a single node, which ShowToast moves under the parent for the
 * asked position, fills and sets drifting.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Template.Services;

public enum ToastPosition { Bottom, Top, Center }

/// <summary>A short message that drifts and hides itself, whatever the time scale. A new one replaces the last.</summary>
public sealed class ToastController : Component
{
    public Node bottomObj = null!;
    public Node topObj = null!;
    public Node centerObj = null!;
    public Node toastObj = null!;
    public Label txtToast = null!;

    public void ShowToast(
        string message, float offsetX = 0, float offsetY = 0, ToastPosition position = ToastPosition.Center, float duration = 1,
        float endYPos = 100)
    {
        toastObj.SetActive(false);
        // The last drift has to end here, or its completion would hide the new message too early.
        toastObj.KillTweens();
        toastObj.SetParent(GetParentObj(position), keepWorldPose: false);
        toastObj.LocalPosition = new Vector3(offsetX, offsetY, 0);
        txtToast.Text = message;
        toastObj.SetActive(true);
        // The end is a height under the parent and not a distance: from an offsetY of 40 to the
        // default 100, the toast moves 60.
        toastObj.MoveLocalYTo(endYPos, duration).Unscaled().OnComplete(() => toastObj.SetActive(false));
    }

    public Node GetParentObj(ToastPosition position) => position switch
    {
        ToastPosition.Top => topObj,
        ToastPosition.Center => centerObj,
        _ => bottomObj,
    };
}
