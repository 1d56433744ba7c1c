namespace Emberkite;

/// <summary>What the back ends read off the game for their parameters.</summary>
internal static class AnalyticsSubjects
{
    public static int CurrentAge => Player.Character?.Age ?? 0;

    public static string JobKey(Character character) => character.Properties.Job?.Key ?? "";

    public static Partner? ActivePartner(Character character) => character.Partners.Active;

    public static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
