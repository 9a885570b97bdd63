using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Framework.UI.Queue;

/// <summary>Opens a popup with the action's state as its model, and completes when the popup is closed or hidden.</summary>
public sealed class ShowPopupQueueAction<TPresenter, TModel>(IScreenManager screenManager, string actionId, string location)
    : BaseQueueAction(actionId, location) where TPresenter : class, IScreenPresenter<TModel>
{
    protected override void Action()
    {
        base.Action();
        ShowPopup().Forget();
    }

    private async Task ShowPopup()
    {
        try
        {
            var presenter = await screenManager.OpenScreen<TPresenter, TModel>((TModel?)State);
            await Wait.While(() => presenter.ScreenStatus == ScreenStatus.Opened, presenter.CurrentTransform.Lifetime);
        }
        finally
        {
            // Also after a failure or a scene change, or the rest of the queue would wait for ever.
            Complete();
        }
    }
}
