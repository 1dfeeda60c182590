/*
 * Checks how numbers become display text: one test compares a long and a brief form of the same
 * value, the other the digit grouping of several languages.
 */
namespace Ferrowind.Game.Tests.GameUi;

public sealed class AmountFormatTests
{
    /// <summary>
    /// The brief form shortens from the thousands on, so 99999 rounds up to 100K while the full
    /// form still shows its digits. After Q no suffix follows: 4e18 gives 4000.0Q.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2", "2")]
    [InlineData(999f, "999", "999")]
    [InlineData(1600f, "1600", "2K")]
    [InlineData(99999f, "99999", "100K")]
    [InlineData(100000f, "100.0K", "100K")]
    [InlineData(1234567f, "1.2M", "1.2M")]
    [InlineData(2.5e9f, "2.5B", "2.5B")]
    [InlineData(3e12f, "3.0T", "3.0T")]
    [InlineData(4e18f, "4000.0Q", "4000.0Q")]
    [InlineData(-0.2f, "0", "0")]
    public void Amounts_get_a_suffix_once_they_are_long(float value, string full, string brief) =>
        Assert.Equal((full, brief), (TextExtensions.Format(value), TextExtensions.ShortFormat(value)));

    /// <summary>
    /// Zero yields an empty text. Russian groups are split by U+00A0, which an ordinary space would
    /// not match.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 15000d, "15,000")]
    [InlineData(Language.German, 15000d, "15.000")]
    [InlineData(Language.Russian, 1250000d, "1\u00A0250\u00A0000")]
    [InlineData(Language.Japanese, 25000d, "25,000")]
    [InlineData(Language.Thai, 999d, "999")]
    [InlineData(Language.French, 0d, "")]
    public void Large_amounts_are_grouped_as_the_language_writes_them(Language language, double amount, string shown) =>
        Assert.Equal(shown, language.Grouped(amount));
}
