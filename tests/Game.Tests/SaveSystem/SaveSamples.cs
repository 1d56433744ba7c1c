/*
 * Builds one richly populated save for the save-system tests. Full makes a character, fills its
 * nested records through object references, then puts it in a SaveData beside a second character
 * that has only its constructor values. Each call builds a new graph from fixed literals.
 */
using Emberkite.Platform;
using Emberkite.SaveSystem;

namespace Emberkite.Tests.SaveSystem;

internal static class SaveSamples
{
    /// <summary>A save in which every member of every record holds something other than a new record's value.</summary>
    public static SaveData Full()
    {
        // The accent, double quotes and apostrophe in the name make a JSON text of this save need
        // both escaping and non-ASCII characters.
        var character = new SaveData.CharacterData("Léa \"Lee\" O'Neil", Gender.Female, 27, 48_250, 57.3f, 81.75f)
        {
            CreditMonths = 2,
            Achievements = [1, 4, 9],
            EverAvailableAchievements = [1, 4, 9, 12],
            RatedGame = true,
        };
        // From the birthday on 1 May 2006 to this time on 14 August 2033 is 27 full years, which
        // agrees with the 27 given to the constructor.
        character.Time = new DateTime(2033, 8, 14, 6, 30, 0).Ticks;
        // Kind is Local, so the offset written after this value depends on the machine's time
        // zone, and expected text can't hard-code it.
        character.Birthday = new DateTime(2006, 5, 1, 14, 20, 7, 123, DateTimeKind.Local);
        character.DailyReward.TimeSinceLastReward = new DateTime(2030, 5, 16, 9, 0, 0).Ticks;
        character.DailyReward.DaysInARow = 4;
        var properties = character.Properties;
        properties.Job = 17;
        properties.PartTimeJob = new SaveData.NullableIntData { Value = 5, HasValue = true };
        (properties.Clothes, properties.House, properties.Demands, properties.Vanity, properties.PR) = (3, 1000, 2, 6, 4);
        properties.Educations = [0, 4];
        properties.EducationExperience = [new StatCounter(0, 12), new StatCounter(4, 3)];
        properties.JobExperience = [new StatCounter(0, 14), new StatCounter(16, 9), new StatCounter(17, 2)];
        character.Story.Contacts = [new SaveData.ContactData { Id = "Girl1" }, new SaveData.ContactData { Id = "Boss" }];
        character.Story.CompletedStories = ["Job_1", "Job_16"];
        var first = new SaveData.PartnerData(PartnerType.Girl1, Gender.Female) { UnlockedPhotos = [3, 5, 8], ReceivedPhotos = [3, 5] };
        var second = new SaveData.PartnerData(PartnerType.Girl2, Gender.Female) { UnlockedPhotos = [1] };
        character.Partners.All = [first, second];
        // Names the second partner in the list, so a reader that just took the first one would be
        // noticed.
        character.Partners.ActiveType = PartnerType.Girl2;
        character.Tutorials.isEnabled = true;
        character.Tutorials.CompletedTutorials = [TutorialId.Start];
        character.RandomEvents.LastEvents = ["lottery", "flat_flood"];
        // 91 days from 1 June 2033 run to 31 August, so the character's time falls inside the
        // term.
        character.Contract.termTicks = TimeSpan.FromDays(91).Ticks;
        character.Contract.dateTicks = new DateTime(2033, 6, 1).Ticks;
        character.Contract.WasPopupShown = true;
        character.BlackJackProgress.girlsLevels = [new SaveData.BlackJackLevelData(PartnerType.Girl1, 3), new SaveData.BlackJackLevelData(PartnerType.Girl2, 1)];
        character.Cutscenes.UnlockedCutscenes = ["cutscene_1"];
        character.Skins.ClothesSkin = new SaveData.NullableIntData { Value = 2, HasValue = true };

        var data = new SaveData
        {
            Guid = "3c1f5a8e-77d2-4b9e-8f10-2a6b9c4d5e7f",
            ApplicationVersion = "2.1.0",
            Auth = new SaveData.AuthData { AuthProviderType = AuthType.Facebook, WasAuthenticated = true, Username = "mira" },
        };
        data.Characters.Add(character);
        data.Characters.Add(new SaveData.CharacterData("Tom", Gender.Male, 18, 2000, 100, 100));
        return data;
    }
}
