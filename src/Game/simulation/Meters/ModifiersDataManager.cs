/*
 * Keeps the two meters in the saved data and tells subscribers when they move. Both setters take
 * the same path: TryClamp limits the value and may show the warning, the result is stored, the
 * change events fire, and the lost events follow if it is 0. An assignment that leaves the stored
 * value unchanged stops at TryClamp and raises nothing.
 */
using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// The relationship and reputation meters. Their setters decide the range, a floor that keeps one
/// change from ending the game while a meter is high, and the warning when a meter falls below its line.
/// </summary>
public sealed class ModifiersDataManager : DataManager<SaveData.ModifiersData>
{
    /// <summary>
    /// From 30 upwards one assignment cannot go below 1: a meter at 30 reduced by 50 becomes 1, and
    /// only a further drop reaches 0.
    /// </summary>
    public const float AntiOneShotThreshold = 30f;
    public const float MaxRelationship = 100f;
    public const float MaxReputation = 100f;
    public const float CriticalValueRelationship = 20f;
    public const float CriticalValueReputation = 30f;

    public const string RelationshipAlertKey = "popup_death_relationship_alert_message";
    public const string ReputationAlertKey = "popup_death_reputation_alert_message";

    public ModifiersDataManager(SaveData.ModifiersData data)
    {
        Data = data;
    }

    /// <summary>
    /// The empty handler lets the setter invoke the event without a null check.
    /// </summary>
    public event Action<float> OnRelationshipChanged = static _ => { };

    public event Action<float> OnReputationChanged = static _ => { };

    public event Action OnRelationshipLost = static () => { };

    public event Action OnReputationLost = static () => { };

    public event Action OnAnyChanged = static () => { };

    public event Action OnAnyLost = static () => { };

    public float Relationship
    {
        get => Data.Relationship;
        set
        {
            if (!TryClamp(value, Data.Relationship, MaxRelationship, CriticalValueRelationship, RelationshipAlertKey, "Relationship", out var stored)) return;
            // Stored before the events fire, so handlers reading the meter see the new value.
            Data.Relationship = stored;
            OnRelationshipChanged(stored);
            OnAnyChanged();
            if (stored != 0f) return;
            OnRelationshipLost();
            OnAnyLost();
        }
    }

    public float Reputation
    {
        get => Data.Reputation;
        set
        {
            if (!TryClamp(value, Data.Reputation, MaxReputation, CriticalValueReputation, ReputationAlertKey, "Reputation", out var stored)) return;
            Data.Reputation = stored;
            OnReputationChanged(stored);
            OnAnyChanged();
            if (stored != 0f) return;
            OnReputationLost();
            OnAnyLost();
        }
    }

    /// <summary>
    /// Putting the empty handlers back drops all subscribers; they must subscribe again to hear
    /// later changes.
    /// </summary>
    public void ResetEvents()
    {
        OnRelationshipChanged = static _ => { };
        OnReputationChanged = static _ => { };
        OnRelationshipLost = static () => { };
        OnReputationLost = static () => { };
        OnAnyChanged = static () => { };
        OnAnyLost = static () => { };
    }

    // False when the clamped value equals the stored one; shows the warning when the meter crosses its line downwards.
    private static bool TryClamp(float value, float old, float max, float critical, string alertKey, string meterName, out float clamped)
    {
        var floor = CheatsController.IsGodModeActive || old >= AntiOneShotThreshold ? 1f : 0f;
        // NaN becomes the old value, which the next test rejects as no change.
        clamped = float.IsNaN(value) ? old : Math.Clamp(value, floor, max);
        if (clamped == old) return false;
        // Relationship falling from 25 to 15 warns; from 25 to 0 it does not, since the lost
        // events cover that case.
        if (old > critical && clamped < critical && clamped != 0f) ShowAlert(alertKey, meterName);
        return true;
    }

    private static void ShowAlert(string key, string meterName)
    {
        var popup = PopupRequest.Show<DeathAlertPopup>(true);
        popup?.Init(key.Localize(false));
        Debug.Log("Show DeathAlertPopup from " + meterName);
    }
}
