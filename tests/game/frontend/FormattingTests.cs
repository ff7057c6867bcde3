/*
 * Compares the texts from NumberFormatter and PluralFormatProvider with exact strings. Times and
 * integers go to NumberFormatter directly, while counts and flags reach the provider through
 * string.Format. The cases share no state.
 */
using System.Text;

namespace Vembleton.Tests;

public sealed class FormattingTests
{
    /// <summary>
    /// 65.25 is one minute and 5.25 seconds, so the seconds are padded to two digits behind the
    /// colon; 9.5 has no minutes and gets no padding.
    /// </summary>
    [Theory]
    [InlineData(0, "0.0", "0.00")]
    [InlineData(9.5f, "9.5", "9.50")]
    [InlineData(60, "1:00.0", "1:00.00")]
    [InlineData(65.25f, "1:05.2", "1:05.25")]
    public void TimesShowMinutesOnlyWhenThereAreAny(float time, string tenths, string hundredths) =>
        Assert.Equal((tenths, hundredths), (NumberFormatter.FormatTimeMSDs(time), NumberFormatter.FormatTimeMSCs(time)));

    [Theory]
    [InlineData(0, "0")]
    [InlineData(-205, "-205")]
    [InlineData(long.MinValue, "-9223372036854775808")]
    public void IntegersGoIntoBuffersAndBuilders(long value, string expected)
    {
        // Twenty characters just hold long.MinValue, which has 19 digits and a sign.
        var buffer = new char[20];
        // The leading mark shows that the builder is appended to, not overwritten.
        var builder = new StringBuilder(">");
        NumberFormatter.FormatInt(value, builder);
        Assert.Equal(expected, new string(buffer, 0, NumberFormatter.FormatInt(value, buffer)));
        Assert.Equal(">" + expected, builder.ToString());
    }

    /// <summary>
    /// Null gives an empty text, a flag with a single wording falls back to "True", and P without
    /// wordings is the standard percentage.
    /// </summary>
    [Theory]
    [InlineData("{0:P|life|lives}", 1, "life")]
    [InlineData("{0:P|life|lives}", 1UL, "life")]
    [InlineData("{0:P|life|lives}", 0, "lives")]
    [InlineData("{0:P|life|lives}", null, "")]
    [InlineData("{0:B|off|on}", true, "on")]
    [InlineData("{0:B|off}", true, "True")]
    [InlineData("{0:0.00}", 1.5f, "1.50")]
    [InlineData("{0:P}", 1, "100.00 %")]
    public void WordingFollowsCountsAndFlags(string format, object? argument, string expected) =>
        Assert.Equal(expected, string.Format(PluralFormatProvider.Default, format, argument));

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1080, 1920)]
    public void TheCardShowsTheSameCentredSquareEitherWayUp(int width, int height)
    {
        var region = CaptureCam.CardRegion(width, height);
        Assert.Equal(633.6f, region.Width * width, 0.01f);
        Assert.Equal(633.6f, region.Height * height, 0.01f);
        Assert.Equal(0.5f, region.Center.X, 0.001f);
        Assert.Equal(0.5f, region.Center.Y, 0.001f);
    }
}
