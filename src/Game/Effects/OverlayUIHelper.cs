using Pennypaws.Engine.UI;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Utilities;
using R3;

namespace Pennypaws.Game.Effects;

/// <summary>Puts pooled UI over things in the world, and takes it away again when they have gone.</summary>
public sealed class OverlayUIHelper(ObjectPoolManager objectPoolManager, IScreenManager screenManager)
{
    private readonly Dictionary<Node, IDisposable> uiElementEveryUpdate = [];

    public async Task<T> SpawnOverlayUI<T>(string key, Node? viewOnWorld, bool alwaysUpdatePosition) where T : Component
    {
        var element = await objectPoolManager.Spawn<T>(key);
        if (viewOnWorld is null) return element;

        element.Node.SetParent(screenManager.CurrentOverlayRoot, keepWorldPose: false);
        Place(element.Node, viewOnWorld);
        if (alwaysUpdatePosition) UpdateElementPosition(element.Node, viewOnWorld);
        return element;
    }

    /// <summary>Follows until the thing in the world is destroyed or switched off; then the element is recycled.</summary>
    public void UpdateElementPosition(Node element, Node viewOnWorld)
    {
        StopFollowing(element);
        uiElementEveryUpdate[element] = Observable.EveryUpdate(FrameStreams.LateUpdate).Subscribe(_ =>
        {
            if (viewOnWorld.ActiveInHierarchy && element.IsAlive())
            {
                Place(element, viewOnWorld);
                return;
            }
            StopFollowing(element);
            if (element.IsAlive()) objectPoolManager.Recycle(element);
        });
    }

    private void Place(Node element, Node viewOnWorld)
    {
        element.Position = viewOnWorld.Position.ToScreenPosition();
        // The overlay root lies above the shop and the plain popups, through which nothing may show or be pressed.
        var group = element.GetOrAdd<CanvasGroup>();
        group.BlocksRaycasts = screenManager.IsGameplayOnTop();
        group.Alpha = group.BlocksRaycasts ? 1 : 0;
    }

    private void StopFollowing(Node element)
    {
        if (uiElementEveryUpdate.Remove(element, out var following)) following.Dispose();
    }
}
