/*
 * Shows one boost and lets the player take it. Init binds the row, sets the name and icon, and
 * ends in Refresh, which rewrites everything that changes with time or use. A press goes through
 * the base card's guard to Accept and then back to Refresh, so a new cooldown shows at once.
 */
using System.Globalization;

namespace Emberkite;

/// <summary>A boost of one of the two meters: its gain at the character's age, its price or its cooldown.</summary>
public class ModifierCard : StatCard
{
    public const string CooldownKey = "cooldown_counter";

    internal Text? _acceptButtonLabel;

    public Modifier? Modifier { get; private set; }

    public override void Init(Stat stat)
    {
        InitSizer();
        Modifier = stat as Modifier ?? throw new ArgumentException("A boost card shows boosts only.", nameof(stat));
        SetName(Modifier.Key.Localize());
        GameObject.Name = GameObject.Name + " (" + Modifier.Key + ")";
        if (_icon)
        {
            // The type serves as both folder and file prefix: type T with id 3 gives "T/T_3".
            var type = Modifier.Type.ToString();
            SetIcon(string.Format(CultureInfo.InvariantCulture, "{0}/{1}_{2}", type, type, Modifier.Id));
        }
        Refresh();
    }

    public override void Refresh()
    {
        if (Modifier == null) return;
        // A running cooldown hides the price, even a price of zero; only at cooldown 0 does the
        // caption show the free text or the amount.
        if (_acceptButtonLabel.IsAlive())
            _acceptButtonLabel.Content = Modifier.Cooldown > 0 ? CooldownKey.LocalizeFormat(false, Modifier.Cooldown)
                : Modifier.Price == 0 ? CardTexts.FreeKey.Localize()
                : "$" + Modifier.Price.ToMoneyString();
        SetDescription("+" + Modifier.Value.ToString(CultureInfo.InvariantCulture));
        SetAcceptInteractable(Modifier.IsAvailable);
        RefreshSizer();
    }

    public override void Accept() => Modifier?.Accept();
}
