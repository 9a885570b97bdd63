using Pennypaws.Engine.Injection;
using Pennypaws.Engine.Input;
using Pennypaws.Engine.Physics;
using Pennypaws.Engine.Rendering;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Signals;

namespace Pennypaws.Game.FieldItems;

public static class RewardAdsItemInstaller
{
    public static void Configure(ScopeBuilder builder)
    {
        builder.Register<RewardAdsWalletManager>().AsInterfacesAndSelf();
        builder.Register<RewardAdsWalletFactory>();
        builder.Register<RewardAdsSkinManager>().AsInterfacesAndSelf();
        builder.Register<RewardAdsSkinFactory>();
    }
}

public abstract class RewardItemFactory<TData, TController>(IDependencyContainer container)
    where TData : RewardAdsItemData
    where TController : BaseRewardAdsItemController<TData>
{
    public TController Create(TData data)
    {
        var controller = container.Instantiate<TController>();
        controller.Init(data).Forget();
        return controller;
    }
}

/// <summary>Keeps at most one item of a kind on the field, and passes on the begging taps that hit it.</summary>
public abstract class BaseRewardAdsItemManager<TFactory, TData, TController> : ITickable, IDisposable
    where TFactory : RewardItemFactory<TData, TController>
    where TData : RewardAdsItemData
    where TController : BaseRewardAdsItemController<TData>
{
    private float counter;

    protected BaseRewardAdsItemManager(TFactory factory, SignalBus signalBus)
    {
        Factory = factory;
        signalBus.Subscribe<TapScreenGainExpSignal>(TapOnScreen);
    }

    public TController? Controller { get; private set; }

    public bool CanExecute { get; private set; }

    private TFactory Factory { get; }

    public virtual void Tick()
    {
        if (CanExecute) CheckSpawnReward();
    }

    public virtual void Setup() => ContinueExecute();

    public void ContinueExecute() => CanExecute = true;

    /// <summary>An item that is on the field stays for the rest of its time.</summary>
    public void StopExecute() => CanExecute = false;

    public void Dispose() => Controller?.Dispose();

    protected abstract void CheckSpawnReward();

    protected virtual void OnClickReward() => ClearCache();

    protected virtual void ClearCache() => Controller = null;

    /// <summary>Counts this frame if the field is empty, and answers whether that has filled the interval.</summary>
    protected bool IsDue(float interval)
    {
        if (Controller is not null || (counter += Time.Delta) < interval) return false;
        counter = 0;
        return true;
    }

    protected void Spawn(TData data)
    {
        var controller = Factory.Create(data);
        // Without a free spot it has left again already.
        if (controller.IsAvailable) Controller = controller;
    }

    private void TapOnScreen()
    {
        if (!CanExecute || Controller?.View is not { } view || Camera.Main is not { } camera) return;
        if (Raycasts.First(camera.ScreenToRay(Touches.PointerPosition))?.Collider == view.col) view.OnClickReward();
    }
}
