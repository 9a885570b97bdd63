/*
 * Draws the category tabs of the collection screen and reports presses on them. A cell holds two
 * buttons, one for the chosen state and one for the normal state, and shows one at a time. To move
 * the choice, the screen's presenter writes SelectedIndex into all the tab models and refreshes
 * the adapter.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Services;

namespace Pennypaws.Template.Screens.CollectionNew;

/// <summary>The tab of one category.</summary>
public sealed class TopButtonItemModel
{
    public int Index { get; init; }
    public int SelectedIndex { get; set; }
    public string Title { get; init; } = "";
    public Sprite? Icon { get; init; }
    public Action<TopButtonItemModel>? OnSelected { get; init; }
}

public class TopButtonBarItemView : TViewComponent
{
    public Button btnChoose = null!;
    public Button btnNormal = null!;
    public Image? imgIcon;
    public Label? txtTittle;

    public Action? OnButtonClick { get; set; }

    protected override void Awake()
    {
        // Subscribed once, with OnButtonClick read at the time of the press. Binding a reused cell
        // thus replaces the action instead of adding a second handler.
        btnChoose.Clicked += () => OnButtonClick?.Invoke();
        btnNormal.Clicked += () => OnButtonClick?.Invoke();
    }
}

public class TopButtonPresenter(IGameAssets gameAssets, LumaroSoundServices sounds)
    : BaseUIItemPresenter<TopButtonBarItemView, TopButtonItemModel>(gameAssets)
{
    protected LumaroSoundServices SoundServices => sounds;

    public override void BindData(TopButtonItemModel model)
    {
        View.txtTittle?.Text = model.Title;
        View.imgIcon?.Sprite = model.Icon;
        // With Index 2 and SelectedIndex 0 the normal button shows; once SelectedIndex is 2, the
        // chosen one does.
        View.btnChoose.Node.SetActive(model.Index == model.SelectedIndex);
        View.btnNormal.Node.SetActive(model.Index != model.SelectedIndex);
        View.OnButtonClick = () => model.OnSelected?.Invoke(model);
    }
}

public sealed class TopButtonBarAdapter : BasicListAdapter<TopButtonItemModel, TopButtonBarItemView, TopButtonPresenter>;
