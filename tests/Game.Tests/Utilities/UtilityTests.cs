/*
 * Checks small helpers by their results: shortened numbers, colours read from text, ready-made
 * motions of a node, and weighted draws. The first two are plain calls, while motions and draws
 * run inside a headless host.
 */
using Pennypaws.Game.Utilities;

namespace Pennypaws.Game.Tests.Utilities;

public sealed class UtilityTests
{
    /// <summary>
    /// Negatives stay whole. The unit is chosen before rounding, so 999,999 becomes 1000k and not
    /// 1M. Two decimals are kept below 100 of a unit and one from there on, without closing zeros:
    /// 9.999 gives 10k.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5,000")]
    [InlineData(999, "999")]
    [InlineData(9999, "10k")]
    [InlineData(123_456, "123.5k")]
    [InlineData(999_999, "1000k")]
    [InlineData(12_350_000, "12.35M")]
    [InlineData(123_456_789, "123.5M")]
    public void Large_numbers_are_shortened(long number, string text) => Assert.Equal(text, number.ToDimensionKmFormat());

    /// <summary>
    /// Three or four digits are doubled, so F80 becomes FF8800. A fifth or seventh digit is
    /// dropped, and alpha is FF unless four or eight digits give it.
    /// </summary>
    [Theory]
    [InlineData("F80", "FF8800FF")]
    [InlineData("#F804", "FF880044")]
    [InlineData("12345", "112233FF")]
    [InlineData("1234567", "123456FF")]
    [InlineData("#FF000080", "FF000080")]
    public void Colours_are_read_in_every_length(string text, string full) => Assert.Equal(Color.Hex(full), text.HexToColor());

    [Fact]
    public void A_ready_made_motion_takes_over_from_the_last_and_comes_to_rest()
    {
        using var host = new HeadlessHost();
        var node = Stage.Active.Add(new Node());
        List<string> ended = [];
        node.DoZoomInOutTransformAnimation(offsetScale: 1, loop: 3, duration: 1, () => ended.Add("overtaken"));
        host.RunFor(0.5);

        node.DoZoomInOutTransformAnimation(offsetScale: 0.5f, loop: 3, duration: 1, () => ended.Add("zoom"));
        host.RunFor(1.5);
        // The resting scale of 1 plus half of the second offset, 0.5. Nothing of the first
        // motion's offset of 1 may be left in it.
        Assert.Equal(1.25f, node.LocalScale.X, 0.02f);
        host.RunFor(2);
        node.DoDismissTransformAnimation(loop: 3, duration: 1, () => ended.Add("shake"), rotateRange: 20);
        host.RunFor(0.75);
        Assert.Equal(10, node.LocalAngles.Z, 0.5f);
        host.RunFor(3);

        // The overtaken motion must not report its end, neither when it is replaced nor later.
        Assert.Equal(["zoom", "shake"], ended);
        Assert.Equal((Vector3.One, Quaternion.Identity), (node.LocalScale, node.LocalRotation));
    }

    [Fact]
    public void A_draw_follows_the_weights_and_without_any_takes_the_first()
    {
        using var host = new HeadlessHost();
        RandomItem[] items = [new(1, "rare"), new(0, "never"), new(3, "common")];
        // Weights 1 and 3 give the rare item a quarter of 2000 draws, about 500; the range leaves
        // 80 either way for chance. Two distinct results mean that weight 0 was not drawn.
        var draws = Enumerable.Range(0, 2000).CountBy(_ => items.GetRandomItem().Item).ToDictionary();
        Assert.Equal(2, draws.Count);
        Assert.InRange(draws["rare"], 420, 580);
        Assert.Equal("first", new RandomItem[] { new(0, "first"), new(0, "second") }.GetRandomItem().Item);
    }
}
