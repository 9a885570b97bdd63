/*
 * Draws one reward of a pack as an icon and a text, and supplies the list adapter that ties model,
 * view and presenter together for the starter pack screen.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Framework.UI.Widgets;

namespace Pennypaws.Template.Screens.StarterPack;

/// <summary>One reward of a pack.</summary>
public sealed record LumaroStartPackItemModel(string? IconAddress, string? Value);

public class LumaroStartPackItemView : TViewComponent
{
    public Image imgIcon = null!;
    public Label txtValue = null!;
}

public class LumaroStartPackItemPresenter(IGameAssets gameAssets, LoadImageHelper images)
    : BaseUIItemPresenter<LumaroStartPackItemView, LumaroStartPackItemModel>(gameAssets)
{
    public override void BindData(LumaroStartPackItemModel model)
    {
        // Without an address the image keeps the sprite it already has.
        if (!string.IsNullOrEmpty(model.IconAddress)) images.LoadLocalSpriteToUIImage(View.imgIcon, model.IconAddress);
        // A missing value clears the label, so no earlier text is left in it.
        View.txtValue.Text = model.Value ?? "";
    }
}

public sealed class LumaroStaterPackAdapter
    : BasicListAdapter<LumaroStartPackItemModel, LumaroStartPackItemView, LumaroStartPackItemPresenter>;
