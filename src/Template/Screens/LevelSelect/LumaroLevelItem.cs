/*
 * Fills the level grid's cells and handles presses on them. The presenter passes each LevelData to
 * InitView, which picks the text, sprite and whether the button can be pressed; the star variant
 * overrides InitView, so the same presenter serves both views. A press goes to the level data
 * controller, and the cell does not redraw itself.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using static System.FormattableString;

namespace Pennypaws.Template.Screens.LevelSelect;

public sealed class LumaroLevelGridAdapter : BasicGridAdapter<LevelData, LumaroLevelItemView, LumaroLevelItemPresenter>;

public class LumaroLevelItemView : TViewComponent
{
    public Label LevelText { get; set; } = null!;
    public Image BackgroundImage { get; set; } = null!;
    public Button LevelButton { get; set; } = null!;
    public Sprite LockedSprite { get; set; } = null!;
    public Sprite NowSprite { get; set; } = null!;
    public Sprite PassedSprite { get; set; } = null!;

    /// <summary>Also for a level that was unlocked ahead of its turn: both are open and not yet passed.</summary>
    public Sprite SkippedSprite { get; set; } = null!;

    public virtual void InitView(LevelData data, LumaroLevelDataController levels)
    {
        LevelText.Text = Invariant($"{data.Level}");
        // The first arm ignores the status, so the current level gets NowSprite even if it is
        // Locked or Passed. The button below goes by the status alone.
        BackgroundImage.Sprite = data.LevelStatus switch
        {
            _ when data.Level == levels.CurrentLevel => NowSprite,
            LevelData.Status.Locked => LockedSprite,
            LevelData.Status.Passed => PassedSprite,
            _ => SkippedSprite,
        };
        LevelButton.Interactable = data.LevelStatus != LevelData.Status.Locked;
    }
}

public class LumaroLevelItemWithStarView : LumaroLevelItemView
{
    public List<Node> StarList { get; set; } = [];

    public override void InitView(LevelData data, LumaroLevelDataController levels)
    {
        base.InitView(data, levels);
        // With three stars and a StarCount of 2, indices 0 and 1 are shown and 2 is hidden. Each
        // star is set either way, so a cell can be bound again to a level with fewer.
        foreach (var (index, star) in StarList.Index()) star.SetActive(index < data.StarCount);
        LevelText.Alignment = data.StarCount == 0 ? Anchor.Center : Anchor.Top;
    }
}

public class LumaroLevelItemPresenter(IGameAssets gameAssets, LumaroLevelDataController levels)
    : BaseUIItemPresenter<LumaroLevelItemView, LevelData>(gameAssets)
{
    public override void BindData(LevelData model)
    {
        View.InitView(model, levels);
        // Binding the same view twice would otherwise leave two OnClick handlers, and one press
        // would pass two levels.
        View.LevelButton.RemoveClickListeners();
        View.LevelButton.Clicked += OnClick;
    }

    /// <summary>The sample has no level to start, so a press on any cell wins the one in play.</summary>
    protected virtual void OnClick() => levels.PassCurrentLevel(starCount: Chance.Range(1, 4));
}
