/*
 * Checks the dates a new CharacterData works out from the wall clock and the starting age, with
 * the clock overridden for each row and restored even when an assertion fails.
 */
using System.Globalization;
using Emberkite.SaveSystem;

namespace Emberkite.Tests.SaveSystem;

public sealed class CharacterDataTests : GameTest
{
    /// <summary>
    /// At 2030-05-17 14:20 with age 18, the birthday is 2012-05-01 and keeps the time of day, while
    /// the start is midnight on 2030-06-01. The other rows cover the turn of the year, a leap day
    /// and a 31st followed by a shorter month.
    /// </summary>
    [Theory]
    [InlineData("2030-05-17T14:20:00", 18, "2012-05-01T14:20:00", "2030-06-01")]
    [InlineData("2030-12-10T09:05:30", 18, "2012-12-01T09:05:30", "2031-01-01")]
    [InlineData("2030-12-31T23:59:59", 40, "1990-12-01T23:59:59", "2031-01-01")]
    [InlineData("2032-02-29T08:00:00", 20, "2012-02-01T08:00:00", "2032-03-01")]
    [InlineData("2030-01-31T00:00:00", 30, "2000-01-01T00:00:00", "2030-02-01")]
    public void A_new_character_is_born_on_the_first_of_the_month_and_starts_on_the_first_of_the_next(
        string now, int age, string birthday, string start)
    {
        WallClock.Override(() => Parse(now));
        try
        {
            var character = new SaveData.CharacterData("Ann", Gender.Female, age, 2000, 100, 100);

            Assert.Equal(Parse(birthday), character.Birthday);
            Assert.Equal(Parse(start).Ticks, character.Time);
        }
        finally
        {
            WallClock.Restore();
        }
    }

    private static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
