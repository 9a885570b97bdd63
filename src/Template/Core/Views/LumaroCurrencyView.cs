using System.Globalization;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Signals;

namespace Pennypaws.Template.Core.Views;

/// <summary>The place that a currency flies to.</summary>
public abstract class LumaroFlyingAnimationView : Component
{
    public Node? targetFlyingAnimation;

    public Node TargetFlyingAnimation => targetFlyingAnimation ??= Node;
    public abstract string CurrencyKey { get; }
}

/// <summary>Shows one currency, and counts up in green or down in red when it changes.</summary>
public class LumaroCurrencyView : LumaroFlyingAnimationView
{
    private static readonly Color GainColor = new(0, 1, 0);
    private static readonly Color LossColor = new(1, 0, 0);

    public Label currencyValueText = null!;
    public Node CurrencyIcon = null!;
    public string currencyId = LumaroInventoryDataController.DefaultSoftCurrencyID;
    public float animDuration = 1.5f;

    private SignalBus? signalBus;
    private LumaroInventoryDataController? inventory;
    private Tween? updateCurrencyTween;
    private Tween? pulse;
    private Color defaultColor = Color.White;

    public override string CurrencyKey => currencyId;

    public void SetCurrencyId(string id)
    {
        currencyId = id;
        if (inventory is not null) Rest();
    }

    protected override void Awake()
    {
        var container = this.GetCurrentContainer();
        (signalBus, inventory) = (container.Resolve<SignalBus>(), container.Resolve<LumaroInventoryDataController>());
        signalBus.Subscribe<OnFinishCurrencyAnimationSignal>(OnCurrencyChanged);
        defaultColor = currencyValueText.Color;
        Rest();
    }

    // A counter out of sight hears of no flight, so it catches up when it is shown again.
    protected override void OnEnable()
    {
        if (inventory is not null && updateCurrencyTween is not { IsActive: true }) Rest();
    }

    protected override void OnDestroy() => signalBus?.TryUnsubscribe<OnFinishCurrencyAnimationSignal>(OnCurrencyChanged);

    private void OnCurrencyChanged(OnFinishCurrencyAnimationSignal signal)
    {
        if (signal.Id != currencyId) return;
        StopAnimating();
        pulse = CurrencyIcon.ScaleTo(1.2f, animDuration / 4).Looped(4, LoopMode.Yoyo).Unscaled();
        currencyValueText.Color = signal.Amount >= 0 ? GainColor : LossColor;
        updateCurrencyTween = Tween.Count(signal.FinalValue - signal.Amount, signal.FinalValue, animDuration, Show)
            .LinkedTo(this).Unscaled().OnComplete(Rest);
    }

    /// <summary>Shows what the player has now, which may have moved on while the last change was being counted.</summary>
    private void Rest()
    {
        StopAnimating();
        currencyValueText.Color = defaultColor;
        Show(inventory!.GetCurrencyValue(currencyId));
    }

    private void StopAnimating()
    {
        updateCurrencyTween?.Kill();
        pulse?.Kill();
        CurrencyIcon.LocalScale = Vector3.One;
    }

    private void Show(int value) => currencyValueText.Text = value.ToString(CultureInfo.InvariantCulture);
}
