/*
 * Holds the parts around the daily reward popup's presenter: its view, its animation hooks and the
 * registration of the three replaceable helpers. The popup awaits both hooks, so a derived
 * animation delays the claim until its task ends.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Template.Screens.DailyReward;

public sealed class LumaroDailyRewardPopupModel;

public class LumaroDailyRewardPopupView : BaseView
{
    public LumaroDailyRewardPackAdapter dailyRewardPackAdapter = null!;
    public Button btnClaim = null!;
    public Button btnClose = null!;
    public string claimSoundKey = "";
}

/// <summary>A game derives from this to play something before and after a claim.</summary>
public class DailyRewardAnimationHelper
{
    /// <summary>
    /// Runs before anything is granted.
    /// </summary>
    public virtual Task PlayPreClaimRewardAnimation(LumaroDailyRewardPopupPresenter presenter) => Task.CompletedTask;

    /// <summary>
    /// Runs after the grant but before the cells are redrawn as claimed.
    /// </summary>
    public virtual Task PlayPostClaimRewardAnimation(LumaroDailyRewardPopupPresenter presenter) => Task.CompletedTask;
}

public static class LumaroDailyRewardInstaller
{
    public static void RegisterLumaroDailyReward(this ScopeBuilder builder)
    {
        builder.RegisterFromDerivedType<LumaroDailyRewardItemViewHelper>();
        builder.RegisterFromDerivedType<LumaroDailyRewardPackViewHelper>();
        builder.RegisterFromDerivedType<DailyRewardAnimationHelper>();
    }
}
