using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;

namespace Pennypaws.Template.Screens.BottomBar;

/// <summary>A tab whose icon leaps up, and makes room for its name, while it is the active one.</summary>
public class BottomBarNavigatorTabButtonView : Component
{
    private const float Seconds = 0.3f;

    public Node? lockObj;

    /// <summary>Greys the icon while the tab is locked. Canvas pictures have no materials, so it is a tint.</summary>
    public Color? grayScaleMat;

    public Button Button { get; set; } = null!;
    public Label TabName { get; set; } = null!;
    public Image TabIcon { get; set; } = null!;
    public bool IsActive { get; set; }

    public void Init()
    {
        SetActive(false);
        TabName.Node.LocalScale = Vector3.Zero;
    }

    public void SetActive(bool isActive)
    {
        if (isActive == IsActive) return;

        IsActive = isActive;
        SetAnimation();
    }

    public virtual void SetAnimation()
    {
        TabIcon.Node.KillTweens();
        TabName.Node.KillTweens();

        var iconEase = IsActive ? Ease.OutBounce : Ease.InBack;
        TabIcon.RectNode.MoveAnchoredYTo(IsActive ? -30 : -100, Seconds).Eased(iconEase).Unscaled();
        TabIcon.Node.ScaleTo(IsActive ? 1.3f : 1, Seconds).Eased(iconEase).Unscaled();
        TabName.Node.ScaleTo(IsActive ? 1 : 0, Seconds).Eased(IsActive ? Ease.OutBack : Ease.InBack).Unscaled();
    }

    public virtual void ActivateLockButton(bool isActivate)
    {
        if (lockObj is null) return;

        lockObj.SetActive(isActivate);
        if (grayScaleMat is { } grey) TabIcon.Color = isActivate ? grey : Color.White;
    }
}
