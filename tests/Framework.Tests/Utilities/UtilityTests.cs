using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Utilities;

namespace Pennypaws.Framework.Tests.Utilities;

public sealed class UtilityTests
{
    [Theory]
    [InlineData("InstallId", "install_id")]
    [InlineData("level10", "level_10")]
    [InlineData("ABC", "a_b_c")]
    [InlineData("Level2Start", "level_2_start")]
    public void Snake_case_is_the_same_in_every_culture(string name, string expected)
    {
        using var culture = new ForeignCulture();
        Assert.Equal(expected, name.ToSnakeCase());
    }

    [Theory]
    [InlineData("Italian", "it")]
    [InlineData("Catalan", "es")]
    [InlineData("Japanese", "jp")]
    [InlineData("norwegian", "us")]
    [InlineData("Klingon", "us")]
    public void A_language_gives_its_country_in_every_culture(string language, string country)
    {
        using var culture = new ForeignCulture();
        Assert.Equal(country, RegionHelper.GetCountryCodeByLang(language));
    }

    [Fact]
    public void A_colour_tag_truncates_its_channels() =>
        Assert.Equal("<color=#7FFF00FF>Saved</color>", "Saved".WithColor(new Color(0.5f, 1, 0)));

    [Fact]
    public void A_file_that_cannot_be_read_has_an_empty_digest()
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(host.DataFolder, "empty");
        Assert.Equal("", MD5Utils.GetMD5HashFromFile(path));
        host.Log.ExpectError(path);

        File.WriteAllText(path, "");
        Assert.Equal("D41D8CD98F00B204E9800998ECF8427E", MD5Utils.GetMD5HashFromFile(path));
    }
}
