using R3;

namespace Pennypaws.Framework.UI.Screens;

/// <summary>The order of the shown presenters, and what happens to the one below when another opens or closes.</summary>
internal sealed class ScreenStack(Action<IScreenPresenter> putOnShow)
{
    private readonly List<IScreenPresenter> activeScreens = [];
    private readonly HashSet<IScreenPresenter> returning = [];
    private IScreenPresenter? previousActiveScreen;

    public ReactiveProperty<IScreenPresenter?> Current { get; } = new();
    public ReactiveProperty<IScreenPresenter?> RootScreen { get; } = new();
    public ReactiveProperty<IScreenPresenter?> RootPopup { get; } = new();

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<IScreenPresenter> Entries => activeScreens;

    public IScreenPresenter? Top => activeScreens.LastOrDefault();

    public void Show(IScreenPresenter presenter)
    {
        // While a hidden screen was binding for its return, another may have opened: that one stays on top.
        if (returning.Remove(presenter) && presenter != Top)
        {
            if (!presenter.CheckScreenIsPopup()) RootScreen.Value = presenter;
            Cover(presenter, by: activeScreens[activeScreens.IndexOf(presenter) + 1]);
            return;
        }

        var previous = previousActiveScreen = Current.Value;
        putOnShow(presenter);
        MakeTop(presenter);
        if (previous is not null && previous != presenter) Cover(previous, by: presenter);
    }

    public void Close(IScreenPresenter presenter)
    {
        var wasTop = presenter == Top;
        Remove(presenter);
        if (RootPopup.Value == presenter) RootPopup.Value = null;
        if (RootScreen.Value == presenter) RootScreen.Value = null;
        if (!wasTop) return;

        Current.Value = null;
        // A new top that is closing too is left alone: its own close signal goes on down the stack.
        switch (Top)
        {
            case { ScreenStatus: ScreenStatus.Opened } overlapped:
                previousActiveScreen = null;
                MakeTop(overlapped);
                overlapped.OnOverlap(false);
                break;
            case { ScreenStatus: ScreenStatus.Hide } hidden:
                returning.Add(hidden);
                hidden.OpenViewAsync().Forget();
                break;
        }
    }

    /// <summary>The presenter is asked for by name, so it goes on top even if it was on its way back anyhow.</summary>
    public void ExpectOnTop(IScreenPresenter presenter) => returning.Remove(presenter);

    public void Forget(IScreenPresenter presenter)
    {
        if (previousActiveScreen == presenter) previousActiveScreen = null;
        Remove(presenter);
    }

    public void HidePrevious() => previousActiveScreen?.HideView();

    public void ForgetPrevious() => previousActiveScreen = null;

    /// <summary>Empties the stack and hands back what was on it.</summary>
    public IScreenPresenter[] Clear()
    {
        var entries = activeScreens.ToArray();
        activeScreens.Clear();
        returning.Clear();
        previousActiveScreen = Current.Value = RootScreen.Value = RootPopup.Value = null;
        return entries;
    }

    private void Remove(IScreenPresenter presenter)
    {
        activeScreens.Remove(presenter);
        returning.Remove(presenter);
    }

    private void MakeTop(IScreenPresenter presenter)
    {
        activeScreens.Remove(presenter);
        activeScreens.Add(presenter);
        Current.Value = presenter;
        if (!presenter.CheckScreenIsPopup()) RootScreen.Value = presenter;
    }

    private void Cover(IScreenPresenter below, IScreenPresenter by)
    {
        if (by.IsClosePrevious)
        {
            below.CloseViewAsync().Forget();
            previousActiveScreen = null;
            return;
        }

        var isPopup = by.CheckScreenIsPopup();
        var overlaps = isPopup && (!below.CheckScreenIsPopup() || by.CheckPopupIsOverlay());
        if (isPopup && (RootPopup.Value is null || !overlaps)) RootPopup.Value = by;
        if (overlaps) below.OnOverlap(true);
        else below.HideView();
    }
}
