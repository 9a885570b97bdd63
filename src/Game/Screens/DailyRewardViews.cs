/*
 * Adds to the template's daily reward views the references that the two view helpers fill. The
 * helpers test for these types, so a plain template view goes without the extras.
 */
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Screens.DailyReward;

namespace Pennypaws.Game.Screens;

public sealed class DailyRewardPackView : LumaroDailyRewardPackView
{
    public Image imgBackgroundDay = null!;
    public Image imgForegroundDay = null!;
    public Node goReadyToClaim = null!;
    public IParticleEffect fXUnlock = null!;
}

public sealed class DailyRewardItemView : LumaroDailyRewardItemView
{
    /// <summary>What the preview camera sees.</summary>
    public Graphic imgSuggestBeggingReward = null!;
}
