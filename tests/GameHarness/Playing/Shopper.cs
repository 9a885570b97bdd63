namespace Pennypaws.GameHarness.Playing;

/// <summary>Looks round the shop once, remembers the lowest price, and is back as soon as the purse holds that much.</summary>
internal sealed class Shopper
{
    private static readonly string[] Tabs = ["Shirt", "Beg"];

    private int lowestPrice;
    private int tabsSeen = Tabs.Length;

    public bool WantsToGo(Glance glance)
    {
        if (!(glance.Purse >= lowestPrice)) return false;
        tabsSeen = 0;
        return true;
    }

    /// <summary>The next button to press in the shop, or none when that is not on the screen or has been seen through.</summary>
    public SeenButton? Browse(Glance glance)
    {
        if (tabsSeen == Tabs.Length || glance.Button(Tabs[0]) is null) return null;

        var cheapest = glance.Buttons.Where(button => button.Price is not null).MinBy(button => button.Price);
        if (cheapest?.Price <= glance.Purse) return cheapest;

        lowestPrice = Math.Min(tabsSeen == 0 ? int.MaxValue : lowestPrice, cheapest?.Price ?? int.MaxValue);
        return ++tabsSeen < Tabs.Length ? glance.Button(Tabs[tabsSeen]) : null;
    }
}
