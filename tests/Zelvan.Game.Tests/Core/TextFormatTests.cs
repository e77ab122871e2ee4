/*
 * Compares the helpers that shorten numbers, group prices, sign text and encode it with fixed
 * results.
 */
namespace Zelvan.Game.Tests;

public class TextFormatTests
{
    /// <summary>
    /// Digits are cut, not rounded, to three at most: 12399 gives 12,3K. From 1aa at 1e15 the last
    /// letter moves on with each factor of 1000, so 26 steps later, at 1e93, the first letter
    /// changes and gives 1Aa. At 1e300 the suffixes have run out.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0, "0")]
    [InlineData(double.NaN, 0, "0")]
    [InlineData(42.7, 0, "42")]
    [InlineData(9999.9, 10000, "9999")]
    [InlineData(1130, 0, "1,13K")]
    [InlineData(12399, 0, "12,3K")]
    [InlineData(999999, 0, "999K")]
    [InlineData(1.999e6, 0, "1,99M")]
    [InlineData(1e15, 0, "1aa")]
    [InlineData(1e93, 0, "1Aa")]
    [InlineData(1e297, 0, "1Cq")]
    [InlineData(1e300, 0, "1???")]
    public void LargeNumbersAreCutAndUseThePlayersSeparator(double number, double minimum, string expected)
    {
        using var app = new TestApp();
        using var culture = new CultureScope("de-DE");
        DataManager.Register(new General { doubleShortenMinValue = minimum });
        Assert.Equal(expected, number.ToStringShortened());
    }

    [Fact]
    public void PricesAreGrouped() =>
        Assert.Equal(["5", "12 005", "1234 000 250"], new[] { 5, 12005, 1234000250 }.Select(StringUtils.formatPrice));

    [Fact]
    public void TheSignatureIsTheDigestOfTextThenSalt() =>
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", StringUtils.Md5Sum("ab", "c"));

    [Fact]
    public void Encodings()
    {
        // The Base64 text comes without its closing padding, which decoding must accept.
        Assert.Equal([1, 2, 3, 4], StringUtils.Decode("AQIDBA"));
        Assert.Equal([1, 2, 3, 4], StringUtils.Decode(StringUtils.Encode([1, 2, 3, 4])));
        Assert.Equal("a%20b%2B%26%C3%A9", StringUtils.EscapeURL("a b+&é"));
        Assert.Equal("AB", StringUtils.UnicodeToCharacter(@"\u0041\U0042"));
        Assert.Equal(@"\U0042", StringUtils.UnicodeToCharacter(@"\U0042"));
    }
}
