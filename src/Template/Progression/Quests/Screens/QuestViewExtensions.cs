/*
 * Small helpers shared by the quest views, to switch a group of nodes together and to draw a
 * reward.
 */
using System.Globalization;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;

namespace Pennypaws.Template.Progression.Quests.Screens;

internal static class QuestViewExtensions
{
    public static void SetActive(this List<Node> nodes, bool isActive)
    {
        foreach (var node in nodes) node.SetActive(isActive);
    }

    /// <summary>
    /// Waits for the sprite to load before it returns, so the icon and the amount change together.
    /// </summary>
    public static void ShowOn(this IReward reward, Image icon, Label amount, IGameAssets assets)
    {
        icon.Sprite = assets.LoadAssetAsync<Sprite>(reward.Image).WaitForCompletion();
        amount.Text = reward.Value.ToString(CultureInfo.InvariantCulture);
    }
}
