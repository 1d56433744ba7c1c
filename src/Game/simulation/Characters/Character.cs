using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// One playable life over its record of the save: creates the data services of the record's sections,
/// exposes the character's own facts, relays the services' changes to <see cref="OnAnyStatChanged"/>,
/// turns a lost meter into <see cref="OnGameOver"/> and, while its events are on, does the daily and
/// monthly work of the game clock. Several objects may wrap one record, each with its own services.
/// </summary>
public sealed partial class Character
{
    public const int StartMoney = 2000;
    public const int StartAge = 18;
    public const float StartRelationship = 100f;
    public const float StartReputation = 100f;

    /// <summary>Months in a row a job's requirements may stay unmet before the job is lost.</summary>
    public const int MaxCreditMonths = 2;

    /// <summary>A new life over a new record that is not in the save (see <see cref="CreateNew"/>).</summary>
    public Character(string name = "", Gender gender = Gender.Male)
        : this(new SaveData.CharacterData(name, gender, StartAge, StartMoney, StartRelationship, StartReputation))
    {
    }

    /// <summary>A character over an existing record; its events are off.</summary>
    public Character(SaveData.CharacterData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
        Partners = new PartnersDataManager(data.Partners);
        Wallet = new WalletDataManager(data.Wallet);
        Modifiers = new ModifiersDataManager(data.Modifiers);
        Properties = new PropertiesDataManager(data.Properties);
        DailyReward = new DailyRewardDataManager(data.DailyReward);
        Achievements = new AchievementsDataManager(data);
        Skins = new SkinsDataManager(data.Skins);
        Story = new StoryDataManager(data.Story);
        Tutorials = new TutorialsDataManager(data.Tutorials);
        RandomEvents = new RandomEventsDataManager(data.RandomEvents);
        Contract = new ContractDataManager(data.Contract);
        BlackJackProgress = new BlackJackProgressService(data.BlackJackProgress);
        Cutscenes = new CutscenesService(data.Cutscenes);
    }

    /// <summary>Some stat-bearing service (wallet, meters, properties, contract) changed.</summary>
    public event Action OnAnyStatChanged = static () => { };

    /// <summary>The new age, on an in-game birthday.</summary>
    public event Action<int> OnBirthday = static _ => { };

    /// <summary>A meter reached 0; raised once per character object.</summary>
    public event Action<GameOverReason> OnGameOver = static _ => { };

    public SaveData.CharacterData Data { get; }

    public PartnersDataManager Partners { get; }

    public WalletDataManager Wallet { get; }

    public ModifiersDataManager Modifiers { get; }

    public PropertiesDataManager Properties { get; }

    public DailyRewardDataManager DailyReward { get; }

    public AchievementsDataManager Achievements { get; }

    public SkinsDataManager Skins { get; }

    public StoryDataManager Story { get; }

    public TutorialsDataManager Tutorials { get; }

    public RandomEventsDataManager RandomEvents { get; }

    public ContractDataManager Contract { get; }

    public BlackJackProgressService BlackJackProgress { get; }

    public CutscenesService Cutscenes { get; }

    /// <summary>The name the player typed for the character.</summary>
    public string Name
    {
        get => Data.Name ?? string.Empty;
        internal set => Data.Name = value;
    }

    /// <summary>The active partner's first name, or null without an active partner.</summary>
    public string? ActivePartnerName => Partners.Active?.Name;

    public Gender Gender => Data.Gender;

    /// <summary>The birth date; only its day and month matter.</summary>
    public DateTime Birthday => Data.Birthday;

    public int Age
    {
        get => Data.Age;
        private set
        {
            if (value == Data.Age) return;
            Data.Age = value;
            Analytics.LogCharacterAge();
        }
    }

    /// <summary>Months in a row in which the job's requirements were not met.</summary>
    public int CreditMonths
    {
        get => Data.CreditMonths;
        private set
        {
            Data.CreditMonths = value;
            Player.Save();
        }
    }

    /// <summary>The player has gone to the store page to rate the game.</summary>
    public bool RatedGame
    {
        get => Data.RatedGame;
        set
        {
            Data.RatedGame = value;
            Player.Save();
        }
    }

    /// <summary>A meter stands at exactly 0: the life has ended. Nothing else marks it.</summary>
    public bool IsDead => Modifiers.Relationship == 0f || Modifiers.Reputation == 0f;

    /// <summary>A new life appended to the save's characters; it is not made current.</summary>
    public static Character CreateNew(string name, Gender gender)
    {
        var character = new Character(name, gender);
        Player.Data.Characters.Add(character.Data);
        Player.Save();
        return character;
    }

    /// <summary>A new object over a saved record; the save is not changed.</summary>
    public static Character Load(SaveData.CharacterData data) => new(data);

    /// <summary>Accepts the current life stage, which brings its partner; meaningful for the current character only.</summary>
    public void Init() => Checkpoint.Current.Accept();
}
