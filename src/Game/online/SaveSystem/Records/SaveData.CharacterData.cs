using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    /// <summary>One character with all its sections.</summary>
    public sealed class CharacterData : IJsonOnDeserialized
    {
        public CharacterData(string? name, Gender gender, int age, int money, float relationship, float reputation)
        {
            Name = name;
            Gender = gender;
            Age = age;
            var now = WallClock.Now;
            Birthday = BirthdayFor(now, age);
            Time = FirstGameDayAfter(now, Birthday).Ticks;
            Wallet = new WalletData(money);
            Modifiers = new ModifiersData(relationship, reputation);
        }

        // The reader's new record: members missing from the text keep what this gives.
        [JsonConstructor]
        internal CharacterData(string? name, Gender gender, int age)
            : this(name, gender, age, 0, 0f, 0f)
        {
        }

        /// <summary>In-game date and time of the game clock, in ticks.</summary>
        [JsonPropertyName("time")]
        public long Time { get; set; }

        [JsonPropertyName("name")]
        public string? Name { get; set; }

        [JsonPropertyName("age")]
        public int Age { get; set; }

        [JsonPropertyName("birthday")]
        [JsonConverter(typeof(LocalDateTimeConverter))]
        public DateTime Birthday { get; set; }

        [JsonPropertyName("gender")]
        public Gender Gender { get; set; }

        /// <summary>Months in a row in which the job's requirements were not met.</summary>
        [JsonPropertyName("creditMonths")]
        public int CreditMonths { get; set; }

        [JsonPropertyName("achievements")]
        public List<int> Achievements { get; set; } = [];

        [JsonPropertyName("everAvailableAchievements")]
        public List<int> EverAvailableAchievements { get; set; } = [];

        [JsonPropertyName("wallet")]
        public WalletData Wallet { get; set; }

        [JsonPropertyName("modifiers")]
        public ModifiersData Modifiers { get; set; }

        [JsonPropertyName("dailyReward")]
        public DailyRewardData DailyReward { get; set; } = new();

        [JsonPropertyName("properties")]
        public PropertiesData Properties { get; set; } = new();

        [JsonPropertyName("story")]
        public StoryData Story { get; set; } = new();

        [JsonPropertyName("partners")]
        public PartnersData Partners { get; set; } = new();

        [JsonPropertyName("tutorials")]
        public TutorialsData Tutorials { get; set; } = new();

        [JsonPropertyName("randomEvents")]
        public RandomEventsData RandomEvents { get; set; } = new();

        [JsonPropertyName("contract")]
        public ContractData Contract { get; set; } = new();

        [JsonPropertyName("blackJackProgressData")]
        public BlackJackProgressData BlackJackProgress { get; set; } = new();

        [JsonPropertyName("cutscenesData")]
        public CutscenesData Cutscenes { get; set; } = new();

        [JsonPropertyName("skins")]
        public SkinsData Skins { get; set; } = new();

        [JsonPropertyName("ratedGame")]
        public bool RatedGame { get; set; }

        /// <summary>The first day of now's month, <paramref name="age"/> years back, at now's time of day.</summary>
        internal static DateTime BirthdayFor(DateTime now, int age)
        {
            // Built from the month itself, so a 29 February "now" does not slip into January.
            var year = Math.Clamp(now.Year - age, DateTime.MinValue.Year, DateTime.MaxValue.Year);
            return new DateTime(year, now.Month, 1, 0, 0, 0, DateTimeKind.Local) + now.TimeOfDay;
        }

        /// <summary>Midnight on the first of the month after the birthday's month, in now's year (December rolls into the next year).</summary>
        internal static DateTime FirstGameDayAfter(DateTime now, DateTime birthday) =>
            new DateTime(now.Year, birthday.Month, 1).AddMonths(1);

        void IJsonOnDeserialized.OnDeserialized()
        {
            Achievements ??= [];
            EverAvailableAchievements ??= [];
            Wallet ??= new WalletData();
            Modifiers ??= new ModifiersData();
            DailyReward ??= new DailyRewardData();
            Properties ??= new PropertiesData();
            Story ??= new StoryData();
            Partners ??= new PartnersData();
            Tutorials ??= new TutorialsData();
            RandomEvents ??= new RandomEventsData();
            Contract ??= new ContractData();
            BlackJackProgress ??= new BlackJackProgressData();
            Cutscenes ??= new CutscenesData();
            Skins ??= new SkinsData();
        }
    }
}
