/*
 * Registers the purchase service and declares the signals that tell of purchases.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Services.Purchase;

public static class IAPInstaller
{
    public static void RegisterIAPService(this ScopeBuilder builder)
    {
        // Callers get the store through IIapServices, and a purchase completes inside the
        // BuyProductID call.
        builder.Register<DummyIapServices>().AsImplementedInterfaces();
        builder.DeclareSignal<OnRestorePurchaseCompleteSignal>();
        builder.DeclareSignal<OnStartDoingIAPSignal>();
        builder.DeclareSignal<OnIAPPurchaseSuccessSignal>();
        builder.DeclareSignal<OnIAPPurchaseFailedSignal>();
    }
}
