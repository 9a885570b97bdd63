using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Core.Signals;

/// <summary>A currency changed. The amount is the real change, after the cap.</summary>
public sealed record OnUpdateCurrencySignal(
    string Id, int Amount, int FinalValue, string? Source = null, Dictionary<string, object>? Metadata = null);

/// <summary>A payment was refused.</summary>
public sealed record OnNotEnoughCurrencySignal(string Id);

/// <summary>Asks for currency to fly to its counter; answered by <see cref="OnFinishCurrencyAnimationSignal"/>.</summary>
public sealed class PlayCurrencyAnimationSignal
{
    public string currecyId = "";
    public int amount;
    public int currencyWithCap;
    public RectNode startAnimationRect = null!;
    public string? claimSoundKey;
    public string? flyCompleteSoundKey;
    public int minAnimAmount = 6;
    public int maxAnimAmount = 10;
    public float timeAnimAnim = 1;
    public float flyPunchPositionAnimFactor = 0.3f;
    public Action? onCompleteEachItem;
}

/// <summary>A change of a currency may now be shown: at once, or when its flight has ended.</summary>
public sealed record OnFinishCurrencyAnimationSignal(string Id, int Amount, int FinalValue);

/// <summary>An item was granted as a reward.</summary>
public sealed class OnUpdateItemDataSignal(string itemId, Status status)
{
    public readonly string rewardKey = itemId;
    public readonly string owned = status.ToString();
}
