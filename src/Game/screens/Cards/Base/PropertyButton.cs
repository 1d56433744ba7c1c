namespace Emberkite;

/// <summary>Opens the page of one property kind; its badge says that the next row of that kind can be taken.</summary>
public class PropertyButton : ShowScreenButton
{
    internal PropertyType _type;
    internal GameObject? _notification;

    private Character? _character;

    /// <summary>The badge is up.</summary>
    public bool IsNotifying => _notification.IsAlive() && _notification.ActiveSelf;

    protected override void OnEnable()
    {
        base.OnEnable();
        TimeController.OnMonthElapsed += Refresh;
        _character = Player.Character;
        if (_character != null) _character.OnAnyStatChanged += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (TimeController.IsAlive) TimeController.OnMonthElapsed -= Refresh;
        if (_character != null) _character.OnAnyStatChanged -= Refresh;
        _character = null;
    }

    public override void Refresh()
    {
        base.Refresh();
        if (!_notification.IsAlive() || Player.Character is not { } character) return;
        var reference = Reference(character);
        // With no current row of the kind, the walk starts at the catalogue's first row.
        var next = reference != null ? reference.GetNext() : DictionaryLocator.GetByType((StatType)_type)?.GetAll().FirstOrDefault() as Property;
        while (next is IPropertyIAP) next = next.GetNext();
        _notification.SetActive(next is { IsAvailable: true });
    }

    private Property? Reference(Character character)
    {
        var properties = character.Properties;
        if (_type != PropertyType.Job) return properties.GetByType(_type);
        var main = properties.MainJob();
        return properties.PartTimeJob is { } partTime && partTime.Id > main.Id ? partTime : main;
    }
}
