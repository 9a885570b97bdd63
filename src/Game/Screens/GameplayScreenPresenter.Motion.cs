using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Pools;
using Pennypaws.Game.Data;
using Pennypaws.Game.Utilities;

namespace Pennypaws.Game.Screens;

public sealed partial class GameplayScreenPresenter
{
    public const string ExpItemKey = "ExpItem";

    private void StartAutoBegging() => gameManager.TriggerAutoBegging(SlideAway(View.autoBeggingButton.Node));

    private void StartAutoMerge() => gameManager.TriggerAutoMerge(SlideAway(View.autoMergeButton.Node));

    /// <summary>Sends a button off the right edge, and gives the action that brings it back.</summary>
    private static Action SlideAway(Node button)
    {
        var home = button.Position;
        button.MoveTo(home + new Vector3(-30, 0, 0), 0.2f).Eased(Ease.OutBounce)
            .OnComplete(() => button.MoveTo(home + new Vector3(300, 0, 0), 0.5f).Eased(Ease.OutBounce));
        return () =>
        {
            if (!button.IsAlive()) return;
            // A boost that was granted again just now has sent the button off a second time.
            button.KillTweens(complete: true);
            button.MoveTo(home, 0.5f);
        };
    }

    private void OnExpChange(CharacterLevelData data)
    {
        // The player's data keeps this callback when the scene has gone.
        if (!View.IsAlive()) return;
        FlyExpItem().Forget();
        ShowLevel(data);
    }

    private async Task FlyExpItem()
    {
        var item = await pools.Spawn(ExpItemKey, View.spawnExpPoint);
        var image = item.Require<Image>();
        item.KillTweens();
        image.KillTweens();
        (item.LocalPosition, item.LocalRotation, item.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.Zero);

        _ = image.DoAlpha(1, 0.1f);
        _ = item.ScaleTo(1.2f, 0.2f).Eased(Ease.OutBounce);
        _ = item.ScaleTo(0.4f, 0.7f).Delayed(0.2f);
        _ = item.MoveTo(View.characterLevelProgressView.TargetExpPoint.Position, 1).Eased(Ease.Linear);
        _ = image.DoAlpha(0, 0.3f).Delayed(0.7f).OnComplete(() => item.Recycle());
    }
}
