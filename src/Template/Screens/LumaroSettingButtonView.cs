/*
 * Works in one of two ways, chosen by IsDropdown at each press: it opens the settings popup, or
 * folds and unfolds a panel of switches. Awake resolves the services, ties the three switches to
 * their settings and starts with the panel collapsed. OnClick then alternates between Unfold and
 * Fold, guarded by isMoving.
 */
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Screens;

/// <summary>A settings button that opens the settings popup, or lets the switches drop down beneath it.</summary>
public sealed class LumaroSettingButtonView : Component
{
    private const float UnfoldSeconds = 0.4f;
    private const float EntrySeconds = 0.15f;
    private const float EntryGap = 0.1f;

    private IScreenManager screenManager = null!;
    private bool isMoving;

    public LumaroOnOffButton MusicButton { get; set; } = null!;
    public LumaroOnOffButton SoundButton { get; set; } = null!;
    public LumaroOnOffButton VibrateButton { get; set; } = null!;
    public Button SettingButton { get; set; } = null!;
    public bool IsDropdown { get; set; }
    public RectNode BG { get; set; } = null!;

    /// <summary>The entries of the drop-down, from the top.</summary>
    public List<RectNode> ButtonList { get; set; } = [];

    /// <summary>
    /// Changes only once a run is over, so during a run it still tells the state before the press.
    /// </summary>
    public bool IsDropped { get; private set; }

    protected override void Awake()
    {
        var container = this.GetCurrentContainer();
        screenManager = container.Resolve<IScreenManager>();
        SettingButton.Clicked += () => OnClick().Forget();

        var switches = new SettingSwitches(
            container.Resolve<LumaroSettingDataController>(), SoundButton, MusicButton, VibrateButton);
        // The object needs no field: its Refresh handler on the buttons keeps it alive.
        switches.Connect();
        switches.Refresh();
        Collapse();
    }

    private async Task OnClick()
    {
        if (!IsDropdown)
        {
            await screenManager.OpenScreen<LumaroSettingPopupPresenter>();
            return;
        }

        // Two runs at once would each flip the state, and leave it the opposite of what is shown.
        if (isMoving) return;
        isMoving = true;
        await (IsDropped ? Fold() : Unfold());
        (IsDropped, isMoving) = (!IsDropped, false);
    }

    private void Collapse()
    {
        foreach (var part in ButtonList.Append(BG))
        {
            part.KillTweens();
            // The panel keeps its full width, because Unfold and Fold scale only its height.
            part.LocalScale = part == BG ? new Vector3(1, 0, 1) : Vector3.Zero;
        }
    }

    private async Task Unfold()
    {
        // Fold can return before the panel has shrunk: with three entries it takes 0.3 seconds,
        // and the panel 0.4. Collapse kills that leftover tween, which would pull against the new
        // one.
        Collapse();
        _ = BG.ScaleYTo(1, UnfoldSeconds).Eased(Ease.OutBack);
        foreach (var entry in ButtonList)
        {
            await Wait.Seconds(EntryGap, Lifetime);
            _ = entry.ScaleTo(1, EntrySeconds).Eased(Ease.OutBounce);
        }
    }

    /// <summary>
    /// Mirrors Unfold: the entries shrink from the bottom up, each starting EntryGap after the one
    /// before.
    /// </summary>
    private async Task Fold()
    {
        _ = BG.ScaleYTo(0, UnfoldSeconds).Eased(Ease.InBack);
        foreach (var entry in Enumerable.Reverse(ButtonList))
        {
            _ = entry.ScaleTo(0, EntrySeconds).Eased(Ease.InBack);
            await Wait.Seconds(EntryGap, Lifetime);
        }
    }
}
