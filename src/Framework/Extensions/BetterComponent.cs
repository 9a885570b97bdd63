/*
 * Gives derived components short lookup methods, which forward to EngineExtensions, and a
 * cancellation token that lasts until the next disable. The token's source is made at the first
 * request and shared by later ones. OnDisable drops and cancels it, so a request after the
 * component is enabled again starts a new one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pennypaws.Framework.Extensions;

/// <summary>A component whose plain lookups throw when they find nothing, and whose waits can end when it is disabled.</summary>
public abstract class BetterComponent : Component
{
    private CancellationTokenSource? disableCts;

    /// <summary>
    /// Called through the class name because this method hides the extension of the same name:
    /// written as a call on this, it would call itself without end. The OrThrow names have no such
    /// twin here.
    /// </summary>
    public T? GetComponentOrDefault<T>() where T : class => EngineExtensions.GetComponentOrDefault<T>(this);

    public T GetComponent<T>() where T : class => this.GetComponentOrThrow<T>();

    public bool HasComponent<T>() where T : class => EngineExtensions.HasComponent<T>(this);

    public T? GetComponentInChildrenOrDefault<T>(bool includeInactive = false) where T : class =>
        EngineExtensions.GetComponentInChildrenOrDefault<T>(this, includeInactive);

    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        this.GetComponentInChildrenOrThrow<T>(includeInactive);

    public bool HasComponentInChildren<T>(bool includeInactive = false) where T : class =>
        EngineExtensions.HasComponentInChildren<T>(this, includeInactive);

    public bool TryGetComponentInChildren<T>([NotNullWhen(true)] out T? component, bool includeInactive = false)
        where T : class => EngineExtensions.TryGetComponentInChildren(this, out component, includeInactive);

    public T? GetComponentInParentOrDefault<T>(bool includeInactive = false) where T : class =>
        EngineExtensions.GetComponentInParentOrDefault<T>(this, includeInactive);

    public T GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        this.GetComponentInParentOrThrow<T>(includeInactive);

    public bool HasComponentInParent<T>(bool includeInactive = false) where T : class =>
        EngineExtensions.HasComponentInParent<T>(this, includeInactive);

    public bool TryGetComponentInParent<T>([NotNullWhen(true)] out T? component, bool includeInactive = false) where T : class =>
        EngineExtensions.TryGetComponentInParent(this, out component, includeInactive);

    /// <summary>
    /// A component that is not running gets a token that is already cancelled, so a wait begun then
    /// ends at once instead of hanging on until some later disable.
    /// </summary>
    public CancellationToken GetCancellationTokenOnDisable() =>
        IsRunning ? (disableCts ??= new CancellationTokenSource()).Token : new CancellationToken(true);

    /// <summary>
    /// An override must call this one, or waits that hold the token outlive the disable.
    /// </summary>
    protected override void OnDisable()
    {
        // Cleared first, since a callback of the cancellation may enable the component again.
        using var ended = disableCts;
        disableCts = null;
        ended?.Cancel();
    }
}
