/*
 * Checks the two sides of date handling: stored times are read and written in one fixed culture,
 * while shown times follow the current one. CultureScope switches the culture for the length of a
 * test and puts the old one back.
 */
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Tests.Services;

public sealed class DateTextTests
{
    private const string SAVE_PATTERN = "MM/dd/yyyy hh:mm:ss tt";
    /// <summary>
    /// Day 27 cannot be read as a month and 18:15 needs the PM mark, so swapped fields or a lost
    /// half of the day would show.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 12, 27, 18, 15, 0);

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ja-JP")]
    public void Stored_times_parse_in_en_US_whatever_the_system_culture(string culture)
    {
        using var _ = new CultureScope(culture);

        Assert.True(DateText.TryParseExact("12/27/2026 06:15:00 PM", [SAVE_PATTERN], out var time));
        Assert.Equal(Evening, time);
        // Round trip: text formatted with StoredCulture must parse back, although the separators
        // and the PM mark vary with culture.
        Assert.True(DateText.TryParseExact(Evening.ToString(SAVE_PATTERN, DateText.StoredCulture), [SAVE_PATTERN], out time));
        Assert.Equal(Evening, time);
    }

    /// <summary>
    /// The first case fails on its one-digit hour, as "hh" wants two; null gives false and does not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData("12/27/2026 6:15:00 PM")]
    [InlineData("27.12.2026 18:15:00")]
    [InlineData("12/27/2026 06:15:00 PM extra")]
    [InlineData("")]
    [InlineData(null)]
    public void Only_exact_matches_parse(string? text) =>
        Assert.False(DateText.TryParseExact(text, [SAVE_PATTERN], out _));

    [Fact]
    public void Any_of_several_patterns_may_match() =>
        Assert.True(DateText.TryParseExact("2026-12-27 18:15", [SAVE_PATTERN, "yyyy-MM-dd HH:mm"], out _));

    [Theory]
    [InlineData("de-DE", "27.12.2026 18:15:00", "27.12.2026", "18:15")]
    [InlineData("ja-JP", "2026/12/27 18:15:00", "2026/12/27", "18:15")]
    public void Shown_times_follow_the_current_culture(string culture, string general, string shortDate, string shortTime)
    {
        using var _ = new CultureScope(culture);

        Assert.Equal((general, shortDate, shortTime), (DateText.General(Evening), DateText.ShortDate(Evening), DateText.ShortTime(Evening)));
    }
}
