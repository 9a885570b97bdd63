/*
 * Holds the widgets of the main scene for GameplayScreenPresenter to fill and listen to. The
 * presenter stores its view in Instance as the view becomes ready, which lets code that was not
 * given the view reach it.
 */
using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Board;
using Pennypaws.Game.Energy;
using Pennypaws.Game.Missions;

namespace Pennypaws.Game.Screens;

public sealed class GameplayScreenView : BaseView
{
    /// <summary>
    /// The factory gives null in spite of the non-nullable type, so Instance must not be used
    /// before a view has become ready.
    /// </summary>
    private static readonly PerHost<GameplayScreenView> Latest = new(() => null!);

    public CharacterLevelProgressView characterLevelProgressView = null!;
    public Label totalCoin = null!;
    public Node expTutorialObj = null!;
    public EnergyCurrencyItemView energyCurrencyItemView = null!;
    public TapEnergy tapEnergy = null!;
    public List<SlotController> slotControllers = [];
    /// <summary>
    /// The order matters: the presenter gives the first card the first current mission, and so on.
    /// </summary>
    public List<MissionController> missionControllers = [];
    public Node spawnExpPoint = null!;
    public Node donationMoneySpawnPoint = null!;
    public Node donationMoneyJumpPoint = null!;
    public Node currencyCoin = null!;
    public Node currencyEnergy = null!;
    public Label dayText = null!;
    public Label dayDescription = null!;
    public Button shopButton = null!;
    public Button settingButton = null!;
    public Button dailyRewardButton = null!;
    public Button autoBeggingButton = null!;
    public Button autoMergeButton = null!;

    /// <summary>The view that became ready last.</summary>
    public static GameplayScreenView Instance
    {
        get => Latest.Value;
        set => Latest.Value = value;
    }
}
