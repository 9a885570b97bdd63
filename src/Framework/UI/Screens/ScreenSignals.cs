namespace Pennypaws.Framework.UI.Screens;

public sealed record StartLoadingNewSceneSignal;

public sealed record FinishLoadingNewSceneSignal;

/// <summary>A presenter has opened; its view has yet to animate in.</summary>
public sealed record ScreenShowSignal(IScreenPresenter ScreenPresenter);

/// <summary>A presenter has closed and its view has animated out.</summary>
public sealed record ScreenCloseSignal(IScreenPresenter ScreenPresenter);

public sealed record ScreenHideSignal;

/// <summary>Asks for a presenter to be bound to a view that is placed in the scene.</summary>
public sealed record ManualInitScreenSignal(IScreenPresenter ScreenPresenter, bool IncludingBindData);

public sealed record ScreenSelfDestroyedSignal(IScreenPresenter ScreenPresenter);

public sealed record PopupShowedSignal(IScreenPresenter ScreenPresenter);

/// <summary>A popup was hidden or closed.</summary>
public sealed record PopupHiddenSignal(IScreenPresenter ScreenPresenter);

public sealed record PopupBlurBgShowedSignal;
