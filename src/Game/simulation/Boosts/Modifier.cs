namespace Emberkite;

/// <summary>
/// A boost of one meter: costs money, adds a gain that shrinks with age, then cools down for some
/// in-game days. Cooldowns live only in memory and end whenever the gameplay scene starts again.
/// </summary>
public abstract class Modifier : Stat
{
    // Every row made, for the run reset; the catalogues keep them for the whole process anyway.
    private static readonly List<Modifier> _rows = [];

    private readonly int _cooldown;
    private readonly float _value;
    private readonly IReadOnlyList<ModifierThreshold> _thresholds;

    // The rows live for the whole run, so they stay subscribed; they are never finalised.
    protected Modifier(int id, string key, int price, int cooldown, float value, IReadOnlyList<ModifierThreshold> thresholds)
        : base(id, key)
    {
        _cooldown = cooldown;
        Price = price;
        _value = value;
        _thresholds = thresholds;
        SceneController.OnNewGameStarted += OnNewGame;
        lock (_rows) _rows.Add(this);
    }

    /// <summary>Money taken when the boost is bought.</summary>
    public int Price { get; }

    /// <summary>In-game days left before the boost can be bought again; 0 when ready.</summary>
    public int Cooldown { get; private set; }

    public bool IsOnCooldown => Cooldown > 0;

    /// <summary>The gain for the current character's age.</summary>
    public float Value => GetValue(Character.Age);

    /// <summary>Affordable and not cooling down.</summary>
    public override bool IsAvailable => Character.Wallet.Money >= Price && Cooldown <= 0;

    /// <summary>The gain for an age: that of the first threshold above the age, else the base value.</summary>
    public float GetValue(int age)
    {
        foreach (var threshold in _thresholds)
            if (threshold.Age > age) return threshold.Value;
        return _value;
    }

    /// <summary>Pays and starts the cooldown; the kinds then raise their meter.</summary>
    public override void Accept()
    {
        Character.Wallet.AddMoney(-(long)Price);
        Cooldown = _cooldown;
        // Once per countdown, however often the boost is bought meanwhile.
        TimeController.OnDayElapsed -= OnDayElapsed;
        TimeController.OnDayElapsed += OnDayElapsed;
    }

    private void OnDayElapsed()
    {
        Cooldown--;
        if (Cooldown <= 0) TimeController.OnDayElapsed -= OnDayElapsed;
    }

    private void OnNewGame() => Cooldown = 0;

    /// <summary>
    /// A new run starts the shared rows afresh, as an application start would; the scene controller's
    /// events have been reset before, so each row's new-game handler is put back.
    /// </summary>
    internal static void ResetStatics()
    {
        Modifier[] rows;
        lock (_rows) rows = [.. _rows];
        foreach (var row in rows)
        {
            row.Cooldown = 0;
            SceneController.OnNewGameStarted -= row.OnNewGame;
            SceneController.OnNewGameStarted += row.OnNewGame;
        }
    }
}
