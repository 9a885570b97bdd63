/*
 * Declares the widgets of the collection screen and no logic. LumaroNewCollectionScreenPresenter
 * wires the three buttons and fills two adapters, one with category tabs and one with the items of
 * the chosen tab.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Views;

namespace Pennypaws.Template.Screens.CollectionNew;

public class LumaroNewCollectionScreen : BaseView
{
    public Button btnHome = null!;
    public Button btnUnlockRandom = null!;
    public Button btnAddMoreCoin = null!;
    public TopButtonBarAdapter topButtonBarAdapter = null!;
    public ItemCollectionGridAdapter itemCollectionGridAdapter = null!;
    public LumaroCurrencyView? coinText;
}

public sealed class ItemCollectionGridAdapter
    : BasicGridAdapter<ItemCollectionItemModel, ItemCollectionItemView, ItemCollectionItemPresenter>;
