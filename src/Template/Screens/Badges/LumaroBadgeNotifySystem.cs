using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Template.Screens.Badges;

/// <summary>The mark on a button that says that something waits behind it.</summary>
public sealed class LumaroBadgeNotifyView : Component
{
    public Node badge = null!;
    public string badgeId = "";
}

/// <summary>
/// Shows a badge by a condition of its own, or while any shows on the screen that its button leads to. Badges belong to a
/// scene's views, so a game that wants them registers this in that scene's scope.
/// </summary>
public class LumaroBadgeNotifySystem(IScreenManager screenManager, SignalBus signalBus) : IInitializable, IDisposable
{
    private readonly Dictionary<string, Func<bool>> badgeToAdapterBadgeItem = [];
    private readonly Dictionary<Type, HashSet<string>> screenTypeToBadgeTemp = [];
    private readonly Dictionary<string, Func<bool>> badgeToConditionFuncTemp = [];
    private readonly Dictionary<Type, HashSet<LumaroBadgeNotifyView>> screenTypeToBadges = [];
    private readonly OrderedDictionary<LumaroBadgeNotifyView, Type> badgeToNextScreenType = [];
    private readonly Dictionary<LumaroBadgeNotifyView, Func<bool>> badgeToConditionFunc = [];
    private readonly SignalSubscriptions subscriptions = new(signalBus);
    private IScreenPresenter? currentPresenter;

    public virtual void Initialize()
    {
        subscriptions.Add<ScreenShowSignal>(_ => CheckAllBadgeNotifyStatusWhenScreenStatusChange());
        subscriptions.Add<ScreenCloseSignal>(_ => CheckAllBadgeNotifyStatusWhenScreenStatusChange());
        subscriptions.Add<PopupHiddenSignal>(_ => CheckAllBadgeNotifyStatusWhenScreenStatusChange());
    }

    public void Dispose() => subscriptions.Clear();

    /// <summary>A badge on a presenter's screen, with the screen that it leads to, its own condition, or both.</summary>
    public void RegisterBadge(LumaroBadgeNotifyView view, Type onScreen, Type? leadsTo = null, Func<bool>? condition = null)
    {
        screenTypeToBadges.GetOrAdd(onScreen, () => []).Add(view);
        if (leadsTo is not null) badgeToNextScreenType[view] = leadsTo;
        if (condition is not null) badgeToConditionFunc[view] = condition;
    }

    /// <summary>Stands for a badge of a screen, or of an item in its list, until that screen has registered its views.</summary>
    public void RegisterBadgeId(string badgeId, Type onScreen, Func<bool> condition, bool isListItem = false)
    {
        screenTypeToBadgeTemp.GetOrAdd(onScreen, () => []).Add(badgeId);
        (isListItem ? badgeToAdapterBadgeItem : badgeToConditionFuncTemp)[badgeId] = condition;
    }

    public void CheckAllBadgeNotifyStatusWhenScreenStatusChange() => CheckAllBadgeNotifyStatus(force: false);

    /// <summary>Refreshes the top screen's badges and the first that leads to it; once for each screen, unless forced.</summary>
    public void CheckAllBadgeNotifyStatus(bool force)
    {
        if (screenManager.CurrentActiveScreen.CurrentValue is not { } top || (!force && top == currentPresenter)) return;

        currentPresenter = top;
        if (badgeToNextScreenType.FirstOrDefault(way => way.Value == top.GetType()).Key is { } entrance)
            RefreshBadgeStatus(entrance);
        foreach (var view in screenTypeToBadges.GetValueOrDefault(top.GetType()) ?? []) RefreshBadgeStatus(view);
    }

    public void RefreshBadgeStatus(LumaroBadgeNotifyView view)
    {
        if (view.IsAlive()) view.badge.SetActive(GetBadgeStatusFromBadgeView(view));
    }

    public bool GetBadgeStatusFromBadgeView(LumaroBadgeNotifyView view) => IsDue(view, visited: []);

    public bool GetBadgeStatusFromBadgeId(string id) =>
        (badgeToConditionFuncTemp.GetValueOrDefault(id) ?? badgeToAdapterBadgeItem[id])();

    private bool IsDue(LumaroBadgeNotifyView view, HashSet<Type> visited)
    {
        if (badgeToConditionFunc.TryGetValue(view, out var condition)) return condition();

        // Screens may lead to each other, and going round again finds nothing new.
        if (!badgeToNextScreenType.TryGetValue(view, out var next) || !visited.Add(next)) return false;

        return screenTypeToBadges.TryGetValue(next, out var views)
            ? views.Any(other => IsDue(other, visited))
            : screenTypeToBadgeTemp.TryGetValue(next, out var ids) && ids.Any(GetBadgeStatusFromBadgeId);
    }
}
