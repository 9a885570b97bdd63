using Pennypaws.Engine.Rendering;
using Pennypaws.Framework.Scopes;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Screens;

namespace Pennypaws.Game.Utilities;

/// <summary>Something to be drawn by its weight.</summary>
public readonly record struct RandomItem(float WeightPoint, object Item);

public static class Extension
{
    /// <summary>
    /// Tells the player that a rewarded ad failed. The helper ends with its scene, so it is looked up each time.
    /// </summary>
    public static void AdsFailed() =>
        DIExtensions.GetCurrentContainer().Resolve<NotificationPopupHelper>().ShowNotify(NotifyId.AdsError, showMREC: true)
            .Forget();

    /// <summary>Where the main camera shows a point, as a place on the canvas.</summary>
    public static Vector3 ToScreenPosition(this Vector3 worldPosition) =>
        (Camera.Main?.WorldToScreen(worldPosition) ?? worldPosition) with { Z = 0 };

    /// <summary>Draws by weight; the first item when nothing has any.</summary>
    public static RandomItem GetRandomItem(this IReadOnlyList<RandomItem> items)
    {
        var rest = Chance.Range(0, items.Sum(item => item.WeightPoint));
        foreach (var item in items)
        {
            if (rest > 0 && rest <= item.WeightPoint) return item;
            rest -= item.WeightPoint;
        }

        return items.First();
    }
}
