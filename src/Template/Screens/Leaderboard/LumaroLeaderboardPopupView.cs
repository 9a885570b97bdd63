using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Services;

namespace Pennypaws.Template.Screens.Leaderboard;

public class LumaroLeaderboardPopupView : BaseView
{
    /// <summary>It must have room for five to eight rows, for the player's to be the fifth from start to end.</summary>
    public LumaroLeaderboardAdapter Adapter { get; set; } = null!;

    public Button CloseButton { get; set; } = null!;

    /// <summary>Holds the floating copy of the player's row.</summary>
    public Node YourRankerParentTransform { get; set; } = null!;

    public CountryFlags CountryFlags { get; set; } = null!;
    public Label BetterThanText { get; set; } = null!;
    public int MaxLevel { get; set; } = 200;
    public int LowestRank { get; set; } = 68365;
    public int HighestRank { get; set; } = 156;

    public int RankRange => LowestRank - HighestRank;
}
