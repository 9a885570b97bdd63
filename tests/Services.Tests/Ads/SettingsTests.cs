/*
 * Tests how ad unit ids are read from settings and chosen for a placement. AdUnitIds is stored as
 * parallel lists of keys and values, and AdPlacementHelper looks a placement up in it or falls
 * back to a default.
 */
using Newtonsoft.Json;
using Pennypaws.Services.Ads;
using Pennypaws.StandIns.Ads;

namespace Pennypaws.Services.Tests.Ads;

public class SettingsTests
{
    /// <summary>
    /// The later "Shop" replaces the earlier one and is trimmed to "shop"; "Pair" yields its
    /// Android id. A blank value or an empty key counts as no entry.
    /// </summary>
    private const string Ids = """
        {
          "keys": ["Shop", "Blank", "Pair", "Shop", ""],
          "values": ["old", "", { "mIosId": "ios", "mAndroidId": " android " }, " shop ", "unnamed"]
        }
        """;

    [Theory]
    [InlineData("Shop", "fallback", "shop")]
    [InlineData("shop", "fallback", "fallback")]
    [InlineData("Pair", "fallback", "android")]
    [InlineData("Blank", "fallback", "fallback")]
    [InlineData("", "fallback", "fallback")]
    [InlineData(null, " ", "")]
    public void A_placement_has_its_own_trimmed_ad_unit_or_else_the_default(string? place, string fallback, string expected)
    {
        var found =
            AdPlacementHelper.TryGetPlacementId(place, fallback, JsonConvert.DeserializeObject<AdUnitIds>(Ids), out var id);
        // The lookup succeeds exactly when the resulting id is not empty: a blank fallback trims
        // to nothing and returns false.
        Assert.Equal((expected != "", expected), (found, id));
    }

    [Fact]
    public void A_map_survives_being_written_but_lists_of_unequal_length_read_as_empty()
    {
        var ids = JsonConvert.DeserializeObject<AdUnitIds>(Ids)!;
        Assert.Equal(ids.ToList(), JsonConvert.DeserializeObject<AdUnitIds>(JsonConvert.SerializeObject(ids))!.ToList());
        Assert.Empty(JsonConvert.DeserializeObject<AdUnitIds>("""{ "keys": ["a", "b"], "values": ["1"] }""")!);
    }

    [Fact]
    public void One_ad_unit_for_two_placements_keeps_its_network_from_starting()
    {
        using var host = new AdsHost();
        // The two ids differ by a space and become equal once trimmed, which makes them
        // duplicates.
        host.AdSettings.AdMob.CustomRewardedAdIds = new() { [AdPlacement.Pause] = "unit", [AdPlacement.Quit] = " unit" };
        host.Started();
        host.Log.ExpectError("There is duplicated Rewarded video admob ads service");
        Assert.Empty(host.RequestsOf("admob", AdKind.AppOpen));
    }
}
