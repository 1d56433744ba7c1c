using System.Globalization;

using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The phone's header: the character's name and gender, the game date and the month's balance.</summary>
public class PhonePanel : Behaviour
{
    internal Text? _name;
    internal Text? _dateTime;
    internal Text? _overall;
    internal Image? _genderIcon;

    private Character? _character;

    /// <summary>The money sprite, a space, "+" for a gain and the balance as a plain number.</summary>
    public static string BalanceText(long balance) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}{2}", SpriteUtility.GetMoneyFontSprite(), balance >= 1 ? "+" : "", balance);

    protected override void OnEnable()
    {
        _character = Player.Character;
        RefreshDate();
        if (_character == null) return;
        // The name as typed: rich text in it is shown, not obeyed.
        if (_name.IsAlive()) _name.Content = _name.RichText ? RichTextParser.Escape(_character.Name) : _character.Name;
        if (_genderIcon.IsAlive()) _genderIcon.Sprite = SpriteUtility.Load("Gender/" + _character.Gender);
        RefreshBalance();
        _character.Contract.OnStateChanged += RefreshBalance;
        _character.OnAnyStatChanged += RefreshBalance;
        TimeController.OnDayElapsed += RefreshDate;
    }

    protected override void OnDisable()
    {
        if (_character == null) return;
        _character.Contract.OnStateChanged -= RefreshBalance;
        _character.OnAnyStatChanged -= RefreshBalance;
        if (TimeController.IsAlive) TimeController.OnDayElapsed -= RefreshDate;
        _character = null;
    }

    private void RefreshDate()
    {
        if (_dateTime.IsAlive()) _dateTime.Content = TimeController.GetCurrentDateString();
    }

    private void RefreshBalance()
    {
        if (_character == null || !_overall.IsAlive()) return;
        _overall.Content = BalanceText((long)_character.GetIncome() - _character.GetCharges());
    }
}
