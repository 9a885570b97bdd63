/*
 * Draws one lane of the race and decides whether its chest reacts. Awake fetches the race data,
 * which InitView and CheckStatus depend on. InitView sets up the racer once, and the screen then
 * calls ShowScore and CheckStatus as the race moves on.
 */
using System.Globalization;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Progression.Racing;

/// <summary>One racer's lane.</summary>
public class LumaroRacingRowView : Component
{
    public Label nameText = null!;
    public Label scoreText = null!;
    public Slider progressSlider = null!;

    /// <summary>Sets the player's lane apart.</summary>
    public Image yourIcon = null!;

    public Image flagImage = null!;
    public Button buttonChest = null!;
    public Animator animatorButtonChest = null!;

    public bool IsPlayer { get; private set; }

    protected LumaroEventRacingDataController Race { get; private set; } = null!;

    public virtual void InitView(LumaroRacingPlayerData playerData, int slot, Action? onOpenChest = null)
    {
        // Only the player's own lane has a working chest button. IsPlayer is kept for CheckStatus.
        buttonChest.Enabled = IsPlayer = Race.IsPlayer(slot);
        // Adds to the handlers already there, so a second InitView on the same row would make one
        // click call back twice. A null callback adds nothing.
        buttonChest.Clicked += onOpenChest;
        yourIcon.Node.SetActive(IsPlayer);
        (nameText.Text, flagImage.Sprite) = (playerData.Name, Race.GetCountryFlagSprite(playerData.CountryCode));
        ShowScore(playerData.Score);
    }

    /// <summary>
    /// The chest moves only in the player's lane, and only once the race counts as complete.
    /// </summary>
    public virtual void CheckStatus() => animatorButtonChest.Enabled = IsPlayer && Race.RacingEventComplete();

    public void ShowScore(int score) => scoreText.Text = score.ToString(CultureInfo.InvariantCulture);

    protected override void Awake() => Race = this.GetCurrentContainer().Resolve<LumaroEventRacingDataController>();
}
