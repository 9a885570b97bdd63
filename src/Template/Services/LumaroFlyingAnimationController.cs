using Pennypaws.Engine.Physics;
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Core.Utilities;
using Pennypaws.Template.Core.Views;

namespace Pennypaws.Template.Services;

/// <summary>Makes granted currency burst from where it was won and fly to its counter, whatever the time scale.</summary>
public sealed class LumaroFlyingAnimationController(
    IScreenManager screenManager, IGameAssets gameAssets, SignalBus signalBus, LumaroCurrencyBlueprint currencies,
    IAudioService audio) : IInitializable
{
    public const string DefaultTemplateKey = "LumaroFlyingAnimationItem";

    public float FlyPunchTime { get; set; } = 0.5f;
    public float DelayFlyTargetTimePerItem { get; set; } = 0.08f;
    public int FlyPunchVibrator { get; set; } = 2;
    public float FlyElasticPositionScale { get; set; } = 0.5f;

    public void Initialize() => signalBus.Subscribe<PlayCurrencyAnimationSignal>(signal => Fly(signal).Forget());

    /// <summary>Ends when the first object lands. Without a target they make for the first <typeparamref name="T"/>.</summary>
    /// <param name="maxAmount">One more than the most objects that may fly, unless it equals the least.</param>
    public async Task PlayAnimation<T>(
        RectNode? startPointRect, int minAmount = 6, int maxAmount = 10, float timeAnim = 1, Node? target = null,
        string? templateKey = null, float flyPunchPositionFactor = 0.3f, Action? onCompleteEachItem = null)
        where T : LumaroFlyingAnimationView
    {
        target ??= screenManager.RootUICanvas.GetInChildren<T>()?.TargetFlyingAnimation;
        if (target is null || !startPointRect.IsAlive()) return;

        var (endPoint, count) = (target.Position, Chance.Cosmetic.Range(minAmount, maxAmount));
        var template = await gameAssets.LoadAssetAsync<NodeTemplate>(
            string.IsNullOrEmpty(templateKey) ? DefaultTemplateKey : templateKey);
        if (!startPointRect.IsAlive()) return;

        var box = CreateTempBoxCollider(startPointRect);
        List<Node> items = [.. Enumerable.Range(0, count).Select(_ => Pop(template, box.Bounds, flyPunchPositionFactor))];
        box.Node.Destroy();

        await Wait.UnscaledSeconds(FlyPunchTime / 2);
        DoFlyingItems(items, DelayFlyTargetTimePerItem, endPoint, timeAnim, onCompleteEachItem).Forget();
        await Wait.UnscaledSeconds(DelayFlyTargetTimePerItem + timeAnim);
    }

    /// <summary>Sends pooled objects off one after another; each goes back to its pool as it lands.</summary>
    public async Task DoFlyingItems(
        IReadOnlyList<Node> items, float gap, Vector3 endPoint, float timeAnim, Action? onCompleteEachItem = null)
    {
        foreach (var item in items)
        {
            await Wait.UnscaledSeconds(gap);
            if (!item.IsAlive()) return;
            _ = item.MoveTo(endPoint, timeAnim).Eased(Ease.InBack).Unscaled().OnComplete(() =>
            {
                item.Recycle();
                onCompleteEachItem?.Invoke();
            });
        }
    }

    /// <summary>Nothing flies, and nothing is announced, when no counter of the currency is in sight or the flight fails.</summary>
    private async Task Fly(PlayCurrencyAnimationSignal signal)
    {
        var templateKey = currencies[signal.currecyId].FlyingObject;
        // The last is the topmost. Closed screens come first, and keep their counters.
        var counter = screenManager.RootUICanvas.GetAllInChildren<LumaroCurrencyView>()
            .LastOrDefault(view => view.CurrencyKey == signal.currecyId);
        if (counter is null) return;

        Play(signal.claimSoundKey);
        await PlayAnimation<LumaroFlyingAnimationView>(
            signal.startAnimationRect, signal.minAnimAmount, signal.maxAnimAmount, signal.timeAnimAnim, counter.CurrencyIcon,
            templateKey, signal.flyPunchPositionAnimFactor, () =>
            {
                signal.onCompleteEachItem?.Invoke();
                Play(signal.flyCompleteSoundKey);
            });
        signalBus.Fire(new OnFinishCurrencyAnimationSignal(signal.currecyId, signal.amount, signal.currencyWithCap));
    }

    private BoxCollider2D CreateTempBoxCollider(RectNode start)
    {
        var (box, area) = (new RectNode("FlyingStart"), start.WorldRect);
        box.SetParent(screenManager.CurrentOverlayRoot, keepWorldPose: false);
        (box.Size, box.Position) = (start.Size, area.Center.WithZ(0));
        return box.Add(new BoxCollider2D { Size = start.Size });
    }

    private Node Pop(NodeTemplate template, Bounds area, float punchFactor)
    {
        var item = ObjectPoolManager.Instance.Spawn(template, screenManager.CurrentOverlayRoot);
        (item.LocalRotation, item.LocalScale, item.Position) = (Quaternion.Identity, Vector3.One, area.RandomPointInBounds());

        // Measured from the middle of the screen, so that objects spring outwards and not all towards one corner.
        item.PunchPosition(item.LocalPosition * punchFactor, FlyPunchTime, FlyPunchVibrator, FlyElasticPositionScale).Unscaled();
        return item;
    }

    private void Play(string? soundKey)
    {
        if (!string.IsNullOrEmpty(soundKey)) audio.PlaySound(soundKey);
    }
}
