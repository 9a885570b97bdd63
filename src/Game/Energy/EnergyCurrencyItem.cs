using System.Globalization;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Framework.UI.Widgets;
using R3;
using static System.FormattableString;

namespace Pennypaws.Game.Energy;

public sealed record EnergyCurrencyItemModel;

public sealed class EnergyCurrencyItemView : TViewComponent
{
    public Button btnClick = null!;
    public Label txtTimeLeft = null!;
    public Label txtMaxEnergy = null!;
    public Image imgEnergyProgress = null!;

    public Action? OnClick { get; set; }

    protected override void Awake() => btnClick.Clicked += () => OnClick?.Invoke();
}

/// <summary>Shows how far the energy in use is spent and when the next one comes, and leads to more.</summary>
public sealed class EnergyCurrencyItemPresenter(
    IGameAssets gameAssets, EnergyCurrencyManager energy, IScreenManager screenManager)
    : BaseUIItemPresenter<EnergyCurrencyItemView, EnergyCurrencyItemModel>(gameAssets)
{
    private const string TimeLeftFormat = "+<sprite=0>At {0}";

    private readonly CompositeDisposable updates = [];

    public override void BindData(EnergyCurrencyItemModel model)
    {
        View.txtMaxEnergy.Text = Invariant($"/{energy.MaxEnergy}");
        View.OnClick = () => screenManager.OpenScreen<MoreEnergyCurrencyPopupPresenter>().Forget();

        updates.Clear();
        Observable.EveryUpdate().Subscribe(_ => View.imgEnergyProgress.FillAmount = energy.RemainingShare).AddTo(updates);
        Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => ShowTimeLeft()).AddTo(updates);
    }

    public override void Dispose() => updates.Clear();

    private void ShowTimeLeft() =>
        View.txtTimeLeft.Text = string.Format(CultureInfo.InvariantCulture, TimeLeftFormat, Format(energy.TimeLeftGetNewEnergy()));

    // A clock set back can put the refill days away, and the hours must then count the days that the usual form leaves out.
    private static string Format(float seconds) => TimeSpan.FromSeconds(seconds) is { Days: > 0 } span
        ? Invariant($"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}")
        : seconds.ToTimeString(showZeroMinus: true);
}
