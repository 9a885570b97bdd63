using Pennypaws.Engine.Tweens;

namespace Pennypaws.Template.Screens.Rating;

/// <summary>A row of earned stars, which spin in one after another.</summary>
public sealed class LumaroStarRateView : Component
{
    public List<Node> StarOnList = [];
    public List<Node> StarOffList = [];
    public float timeAnimStar = 1.5f;
    public float timeDelay = 0.3f;

    /// <summary>Ends when the last star has set off.</summary>
    public async Task SetStarRate(int rate)
    {
        foreach (var star in StarOnList)
        {
            // The turn is added to the star's own, so one that was cut short would leave it crooked.
            star.KillTweens(complete: true);
            star.SetActive(false);
            star.LocalScale = Vector3.Zero;
        }

        foreach (var hollow in StarOffList) hollow.SetActive(true);

        foreach (var (index, star) in StarOnList.Index())
        {
            await Wait.Seconds(timeDelay, Lifetime);
            star.SetActive(index < rate);
            _ = star.RotateBy(new Vector3(0, 0, -360), timeAnimStar).Eased(Ease.OutBack);
            _ = star.ScaleTo(1, timeAnimStar).Eased(Ease.OutBack);
            StarOffList[index].SetActive(index >= rate);
        }
    }
}
