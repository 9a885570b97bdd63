/*
 * Holds the shop screen's controls as public fields, and defines the tab that keeps a key and
 * switches between two looks. A tab gets its key and title from BindData; a press on its button
 * sends that key through OnClick, and the handlers there decide what happens to the look.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Views;
using Pennypaws.Template.Screens;

namespace Pennypaws.Game.Screens;

public sealed class ShopScreenView : BaseView
{
    public Button backButton = null!;
    public LumaroAdsButton rewardButton = null!;
    public Label txtRewardCoin = null!;
    public LumaroCurrencyView currencyView = null!;
    public CharacterLevelProgressView characterLevelProgressView = null!;
    public List<TabItemView> listTab = [];
    public ShopGridItemAdapter itemAdapter = null!;
}

public sealed class ShopGridItemAdapter : BasicGridAdapter<ShopItemModel, ShopItemView, ShopItemPresenter>;

/// <summary>A tab with a chosen and an unchosen look. Left to itself, it takes the chosen one when it is pressed.</summary>
public sealed class TabItemView : Component
{
    public Button button = null!;
    public Label titleTxt = null!;
    public Node activeObj = null!;
    public Node deActiveObj = null!;

    public Action<object?>? OnClick { get; set; }
    public object? Category { get; private set; }

    public void BindData(object tabKey, string title) => (Category, titleTxt.Text) = (tabKey, title);

    public void SetActiveTab(bool isShown) => Node.SetActive(isShown);

    public void SetStateTab(bool isChosen)
    {
        activeObj.SetActive(isChosen);
        deActiveObj.SetActive(!isChosen);
    }

    /// <summary>
    /// The static Equals compares by value, so boxed keys match, and a tab that is not yet bound
    /// matches a null key.
    /// </summary>
    public bool IsCategory(object? key) => Equals(Category, key);

    protected override void Awake()
    {
        // Added with +=, so handlers set before Awake stay and run first. A later plain assignment
        // to OnClick drops this one, and the look is then up to the new handler.
        OnClick += key => SetStateTab(IsCategory(key));
        button.Clicked += () => OnClick?.Invoke(Category);
    }
}
