/*
 * Signals for the start, success and failure of a purchase, and for a completed restore.
 */
namespace Pennypaws.Services.Purchase;

public sealed record OnRestorePurchaseCompleteSignal(string ProductID, int Quantity);

public sealed record OnStartDoingIAPSignal;

public sealed record OnIAPPurchaseSuccessSignal(ProductData Product, int Quantity);

public sealed record OnIAPPurchaseFailedSignal(string ProductId, string Error);
