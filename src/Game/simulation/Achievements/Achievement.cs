namespace Emberkite;

/// <summary>
/// A reward for reaching a job, house, vanity, clothes, PR or a finished education. It becomes
/// collectable the first time its requirement is met and stays so; collecting pays its reward.
/// </summary>
public sealed class Achievement
{
    public const float RewardEventDelay = 1.6f;

    private readonly Action _listener;

    // Set only while a doubled collection runs, so the doubling never outlives that collection.
    private bool _isDoubled;

    public Achievement(int id, string key, int reward, List<Requirement>? requirements)
    {
        Id = id;
        Key = key;
        BaseReward = reward;
        Requirements = requirements;
        _listener = OnAnyStatChanged;
    }

    /// <summary>Raised when an achievement becomes collectable; nothing in the game listens.</summary>
    public static event Action<Achievement> OnAchievementFit = static _ => { };

    internal static void ResetStatics() => OnAchievementFit = static _ => { };

    public int Id { get; }

    public string Key { get; }

    /// <summary>The catalogue's reward, never doubled.</summary>
    public int BaseReward { get; }

    public List<Requirement>? Requirements { get; }

    /// <summary>Some achievement can be collected now.</summary>
    public static bool CanActivateSomething => AchievementDictionary.All.Any(a => a.CanBeActivated);

    /// <summary>Every requirement holds now; all are asked, also after one has failed.</summary>
    public bool IsFit
    {
        get
        {
            if (Requirements == null) return true;
            var fit = true;
            foreach (var requirement in Requirements) fit &= requirement.IsSatisfied;
            return fit;
        }
    }

    public bool IsActivated => Service?.Data.Achievements.Contains(Id) ?? false;

    public bool WasFit => Service?.Data.EverAvailableAchievements.Contains(Id) ?? false;

    public bool CanBeActivated => !IsActivated && (IsFit || WasFit);

    /// <summary>The money paid; doubled during a doubled collection.</summary>
    public int Reward => _isDoubled ? (int)Math.Min(2L * BaseReward, int.MaxValue) : BaseReward;

    private static AchievementsDataManager? Service => Player.Character?.Achievements;

    /// <summary>Follows the current character's stat changes until collected.</summary>
    public void ActivateEvents()
    {
        var character = Player.Character;
        if (character == null || IsActivated) return;
        character.OnAnyStatChanged -= _listener;
        character.OnAnyStatChanged += _listener;
    }

    /// <summary>Collects the achievement: records it, raises the earned event and pays the reward.</summary>
    public void Activate(bool doubleReward)
    {
        var character = Player.Character;
        if (character == null || !CanBeActivated) return;
        _isDoubled = doubleReward;
        try
        {
            character.Achievements.Add(this);
            character.Wallet.AddMoney(Reward, RewardEventDelay);
        }
        finally
        {
            _isDoubled = false;
        }
        character.OnAnyStatChanged -= _listener;
        TimeController.OnMonthElapsed -= _listener;
    }

    private void OnAnyStatChanged()
    {
        if (IsActivated || WasFit || !IsFit) return;
        OnAchievementFit(this);
        Service?.AddFit(this);
    }
}
