namespace Emberkite;

/// <summary>
/// The ad-consent answer of this device, kept in two stored settings; it belongs to the device,
/// not to a character, and is asked only until an answer is stored.
/// </summary>
public sealed class Consent
{
    public const string ExistKey = "CONSENT_EXIST";
    public const string ResultKey = "CONSENT_RESULT";

    private readonly StoredBool _exists = new(ExistKey, false);
    private readonly StoredBool _result = new(ResultKey, false);

    internal Consent() { }

    /// <summary>The player has answered the consent screen.</summary>
    public bool IsExists => _exists.Value;

    /// <summary>The answer: true when the player consented.</summary>
    public bool Result => _result.Value;

    public void Process(bool result)
    {
        _exists.Value = true;
        _result.Value = result;
    }
}
