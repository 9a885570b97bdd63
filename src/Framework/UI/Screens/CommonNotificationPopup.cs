/*
 * Shows a message that is either acknowledged with one button or answered with two, all driven by
 * the model. Each binding rewires the buttons, fills the labels and picks the layout. A click
 * plays the sound, starts the closing and runs the model's callbacks, which are read from Model at
 * the time of the click and not at binding.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Framework.UI.Screens;

/// <summary>
/// Close comes first and so is the default: a model that sets no Type gets the layout with the
/// single OK button.
/// </summary>
public enum NotificationType { Close, Option }

public sealed class CommonNotificationPopupModel
{
    public string Title { get; init; } = "";
    public string Content { get; init; } = "";
    public NotificationType Type { get; init; }
    public Action? OkAction { get; init; }
    public Action? OkNoticeAction { get; set; }
    public Action? CancelAction { get; init; }
    public Action? CloseAction { get; init; }
}

public sealed class NotificationPopupUIView : BaseView
{
    public Label TxtTitle { get; set; } = null!;
    public Label TxtContent { get; set; } = null!;
    public Button BtnOk { get; set; } = null!;
    public Button BtnOkNotice { get; set; } = null!;
    public Button BtnCancel { get; set; } = null!;

    /// <summary>The layout that asks: it holds the OK-notice and cancel buttons.</summary>
    public Node NoticeObj { get; set; } = null!;

    /// <summary>The layout that only tells: it holds the OK button.</summary>
    public Node CloseObj { get; set; } = null!;
}

/// <summary>The framework's own popup: a title, a text, and one button or a choice of two.</summary>
[PopupInfo("UIPopupNotice", isEnableBlur: true, isCloseWhenTapOutside: false, isOverlay: true)]
public sealed class CommonNotificationPopupPresenter(
    SignalBus signalBus, ILoggerManager loggerManager, IAudioService audioManager)
    : BasePopupPresenter<NotificationPopupUIView, CommonNotificationPopupModel>(signalBus, loggerManager)
{
    private const string ClickSound = "button_click";

    /// <summary>
    /// The steps below read Model and not the parameter. Both are the same object when the call
    /// comes through OpenView, which stores the model before it binds.
    /// </summary>
    public override Task BindData(CommonNotificationPopupModel model)
    {
        Init();
        SetNotificationContent();
        SwitchMode();
        return Task.CompletedTask;
    }

    /// <summary>
    /// The base call only starts the closing, so the callbacks do not wait for the outro. Calling
    /// CloseViewAsync directly bypasses this method, and with it the sound and both callbacks.
    /// </summary>
    public override void CloseView()
    {
        audioManager.PlaySound(ClickSound);
        base.CloseView();
        Model.CloseAction?.Invoke();
        Model.CancelAction?.Invoke();
    }

    public override void Dispose()
    {
        base.Dispose();
        RemoveListeners();
    }

    private void Init()
    {
        // Opening a popup that is open binds it again without a dispose in between.
        RemoveListeners();
        View.BtnOk.Clicked += OkAction;
        View.BtnOkNotice.Clicked += OkNoticeAction;
        View.BtnCancel.Clicked += CloseView;
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this may run before the first
    /// binding and twice in a row.
    /// </summary>
    private void RemoveListeners()
    {
        View.BtnOk.Clicked -= OkAction;
        View.BtnOkNotice.Clicked -= OkNoticeAction;
        View.BtnCancel.Clicked -= CloseView;
    }

    private void SetNotificationContent() => (View.TxtTitle.Text, View.TxtContent.Text) = (Model.Title, Model.Content);

    private void SwitchMode()
    {
        View.NoticeObj.SetActive(Model.Type == NotificationType.Option);
        View.CloseObj.SetActive(Model.Type == NotificationType.Close);
    }

    private void OkAction() => Confirm(Model.OkAction);

    private void OkNoticeAction() => Confirm(Model.OkNoticeAction);

    /// <summary>
    /// The caller reads the action from Model before the popup closes, so a close callback that
    /// opens this popup with another model cannot swap it. The action runs after those callbacks.
    /// </summary>
    private void Confirm(Action? action)
    {
        audioManager.PlaySound(ClickSound);
        CloseView();
        action?.Invoke();
    }
}
