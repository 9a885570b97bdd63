namespace Pennypaws.Framework.UI.Screens;

public enum ScreenStatus { Opened, Closed, Hide, Destroyed }

/// <summary>Marks the view of a screen or of a list item.</summary>
public interface IUIView;

public interface IUIPresenter
{
    void SetView(IUIView view);
}

public interface IScreenView : IUIView
{
    event Action? ViewDidDestroy;

    RectNode RectTransform { get; }
    bool IsReadyToUse { get; }

    Task Open();

    Task Close();

    void Hide();
}

/// <summary>Drives one screen. It is disposed after every close and every hide, and is used again afterwards.</summary>
public interface IScreenPresenter : IUIPresenter, IDisposable
{
    string ScreenId { get; }

    /// <summary>Whether opening this closes the screen below instead of hiding or overlapping it.</summary>
    bool IsClosePrevious { get; }

    ScreenStatus ScreenStatus { get; }
    RectNode CurrentTransform { get; }

    void SetViewParent(Node? parent);

    /// <summary>Fills the view; runs at every opening.</summary>
    Task BindData();

    Task OpenViewAsync();

    Task CloseViewAsync();

    void CloseView();

    void HideView();

    void OnOverlap(bool isOverlap);
}

public interface IScreenPresenter<in TModel> : IScreenPresenter
{
    Task OpenView(TModel? model);
}
