namespace Emberkite;

/// <summary>An accordion of one job category: a localized name and the category's icon.</summary>
public class JobAccordion : Accordion
{
    internal Image? _icon;

    public override void Init(string name, Action onToggleCallback, bool hideButton)
    {
        base.Init(name, onToggleCallback, hideButton);
        if (_name.IsAlive()) _name.Content = name.Localize();
        if (_icon.IsAlive()) _icon.Sprite = SpriteUtility.Load("Job/Categories/" + name);
    }
}
