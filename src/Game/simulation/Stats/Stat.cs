using System.Globalization;

namespace Emberkite;

/// <summary>
/// One row of a catalogue built in code: a boost, a job, a property or an education. Rows are shared by
/// every character and hold none of a character's state; they answer from the current character.
/// </summary>
public abstract class Stat
{
    protected Stat(int id, string key)
    {
        Id = id;
        Key = key;
    }

    /// <summary>The row's identity within its catalogue.</summary>
    public int Id { get; protected set; }

    /// <summary>The localization key of the row's name.</summary>
    public virtual string Key { get; protected set; }

    public abstract StatType Type { get; }

    /// <summary>"{Type}_{Id}", e.g. House_3; cards prefix it with a folder per kind.</summary>
    public string SpriteName => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", Type, Id);

    /// <summary>Whether the row may be taken now.</summary>
    public abstract bool IsAvailable { get; }

    /// <summary>Whether the wallet can pay for the row now.</summary>
    public abstract bool IsAffordable { get; }

    /// <summary>Takes the row for the current character.</summary>
    public abstract void Accept();

    /// <summary>The player's current character, fetched at every use.</summary>
    protected static Character Character =>
        Player.Character ?? throw new InvalidOperationException("There is no current character.");
}
