/*
 * Draws one star of a rating row and reports a press on it. The star's model carries its own rank
 * and the rating chosen for the whole row; the presenter compares the two, and the row's owner
 * updates the rating and refreshes the list.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Game.Screens;

/// <param name="StarCount">The rating that this star stands for.</param>
/// <param name="OnClick">Is given that rating.</param>
public sealed record RateUsItemModel(int StarCount, Action<int> OnClick)
{
    public int CurrentStar { get; set; }
}

public sealed class RateUsItemView : TViewComponent
{
    public Node goActive = null!;
    public Node goInactive = null!;
    public Button btnRate = null!;

    /// <summary>
    /// Replaced on each binding, while Awake attaches a single click handler that looks it up.
    /// </summary>
    public Action? ClickAction { get; set; }

    protected override void Awake() => btnRate.Clicked += () => ClickAction?.Invoke();
}

public sealed class RateUsItemPresenter(IGameAssets gameAssets) : BaseUIItemPresenter<RateUsItemView, RateUsItemModel>(gameAssets)
{
    public override void BindData(RateUsItemModel model)
    {
        View.ClickAction = () => model.OnClick(model.StarCount);
        // With a rating of 3, stars 1 to 3 are lit and stars 4 and 5 are not.
        View.goActive.SetActive(model.CurrentStar >= model.StarCount);
        View.goInactive.SetActive(model.CurrentStar < model.StarCount);
    }
}

public sealed class RateUsAdapter : BasicListAdapter<RateUsItemModel, RateUsItemView, RateUsItemPresenter>;
