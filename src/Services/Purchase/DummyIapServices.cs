namespace Pennypaws.Services.Purchase;

/// <summary>Takes the place of a store: everything succeeds at once and costs nothing.</summary>
public sealed class DummyIapServices : IIapServices
{
    public void InitIapServices(IReadOnlyDictionary<string, IAPModel> products, string environment = "production") { }

    public void BuyProductID(string productId, Action<string, int>? onComplete = null, Action<string>? onFailed = null) =>
        onComplete?.Invoke(productId, 1);

    public string GetPriceById(string productId, string? defaultPrice = null) => defaultPrice ?? "";

    public void RestorePurchases(Action? onComplete = null, Action? onFail = null) => onComplete?.Invoke();
}
