/*
 * Draws one row of the ranking, either as another player or as the player. The adapter's presenter
 * binds a model through Show and then hides the player's rows, while the popup calls Show directly
 * on its floating copy, which therefore stays visible. SetRank, SetRankUp and ShowRankUP then
 * animate that copy.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;
using static System.FormattableString;

namespace Pennypaws.Template.Screens.Leaderboard;

/// <summary>
/// IsYou marks the rows at both the old and the new rank. The one at the new rank carries an
/// invented name and flag, which its alpha of 0 keeps out of sight.
/// </summary>
public sealed record LumaroLeaderboardItemModel(int Rank, Sprite CountryFlag, string Name, bool IsYou);

public class LumaroLeaderboardItemView : TViewComponent
{
    public Label RankText { get; set; } = null!;
    public Label NameText { get; set; } = null!;
    public Image FlagImage { get; set; } = null!;
    public Image BackGround { get; set; } = null!;
    public Label RankUpText { get; set; } = null!;

    /// <summary>The badge of ranks gained.</summary>
    public Node RankUpObject { get; set; } = null!;

    public Sprite OtherSpriteBg { get; set; } = null!;
    public Sprite YourSpriteBg { get; set; } = null!;

    /// <summary>
    /// Sets both outcomes of IsYou, so that a view bound to another model keeps no trace of the
    /// last one. The badge is active for the player but scaled to zero, so it stays unseen until
    /// ShowRankUP.
    /// </summary>
    public void Show(LumaroLeaderboardItemModel model)
    {
        SetRank(model.Rank);
        (NameText.Text, NameText.FontSize) = (model.Name, model.IsYou ? 50 : 30);
        FlagImage.Sprite = model.CountryFlag;
        FlagImage.Node.SetActive(!model.IsYou);
        RankUpObject.SetActive(model.IsYou);
        RankUpObject.LocalScale = Vector3.Zero;
        BackGround.Sprite = model.IsYou ? YourSpriteBg : OtherSpriteBg;
    }

    public void SetRank(int rank) => RankText.Text = Invariant($"#{rank}");

    public void SetRankUp(int ranksGained) => RankUpText.Text = Invariant($"{ranksGained}");

    /// <summary>
    /// Needs Show first, which sets the scale that this grows from. The tween is returned so that
    /// the caller can kill it.
    /// </summary>
    public Tween ShowRankUP() => RankUpObject.ScaleTo(1, seconds: 0.3f).Eased(Ease.OutBack).Unscaled();
}

public class LumaroLeaderboardItemPresenter(IGameAssets gameAssets)
    : BaseUIItemPresenter<LumaroLeaderboardItemView, LumaroLeaderboardItemModel>(gameAssets)
{
    public override void BindData(LumaroLeaderboardItemModel model)
    {
        View.Show(model);

        // The player's rows are gaps in the list: one for the floating copy to leave, one for it to land in.
        View.Node.GetOrAdd<CanvasGroup>().Alpha = model.IsYou ? 0 : 1;
    }
}

public sealed class LumaroLeaderboardAdapter
    : BasicListAdapter<LumaroLeaderboardItemModel, LumaroLeaderboardItemView, LumaroLeaderboardItemPresenter>;
