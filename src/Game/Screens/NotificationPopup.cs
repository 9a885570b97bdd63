/*
 * Shows a title and a text with an OK and a cancel button, whose effects the caller may supply.
 * NotificationPopupHelper looks the texts up by id, packs them with the actions into a model and
 * opens the popup. The presenter copies the texts on binding and consults the actions when a
 * button is pressed.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Presenters;

namespace Pennypaws.Game.Screens;

/// <summary>A button that has an action runs it and leaves the popup open; one without closes it.</summary>
public sealed record NotificationPopupModel(
    string Title, string Content, bool ShowMREC, Action? CancelAction = null, Action? OkAction = null);

public sealed class NotificationPopupView : BaseView
{
    public Button okButton = null!;
    public Button cancelButton = null!;
    public Label title = null!;
    public Label content = null!;
}

[PopupInfo(nameof(NotificationPopupView), isOverlay: true)]
public sealed class NotificationPopupPresenter(SignalBus signalBus, ILoggerManager loggerManager)
    : LumaroBasePopupPresenter<NotificationPopupView, NotificationPopupModel>(signalBus, loggerManager)
{
    public override Task BindData(NotificationPopupModel model)
    {
        (View.title.Text, View.content.Text) = (model.Title, model.Content);
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // Model is read at the press and not at the wiring, so the handler follows the model bound
        // by then. A null action falls back to CloseView.
        View.cancelButton.Clicked += () => (Model.CancelAction ?? CloseView)();
        View.okButton.Clicked += () => (Model.OkAction ?? CloseView)();
    }
}

/// <summary>Opens a notice by its id in the table of notices.</summary>
public sealed class NotificationPopupHelper(IScreenManager screenManager, NotificationPopupDataBlueprint notices)
{
    /// <summary>
    /// Takes the OK action before the cancel action, while the model takes them the other way
    /// round. Both have the same type, so a swap would compile; name the arguments when passing
    /// either.
    /// </summary>
    public async Task<NotificationPopupPresenter> ShowNotify(
        string popupId, bool showMREC, Action? okAction = null, Action? cancelAction = null)
    {
        var notice = notices[popupId];
        return await screenManager.OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(
            new(notice.Title, notice.Content, showMREC, cancelAction, okAction));
    }
}
