/*
 * Shows one Requirement through whichever parts its template wired, skipping those that are
 * missing. Init stores the requirement and loads its icon; the text and the marks appear only with
 * Refresh, which the owner calls afterwards and again when the character changes.
 */
namespace Emberkite;

/// <summary>One requirement of a row: its icon, its text and a check or a cross that follow the character.</summary>
public class RequirementEntry : Behaviour
{
    internal Image? _icon;
    internal Image? _check;
    internal Image? _cross;
    internal Text? _text;
    internal TextSizer? _sizer;

    public Requirement? Requirement { get; private set; }

    public void Init(Requirement requirement)
    {
        _sizer = GameObject.GetComponent<TextSizer>();
        if (_sizer.IsAlive()) _sizer.Init();
        if (_icon.IsAlive()) _icon.Sprite = SpriteUtility.Load("Stats/" + requirement.IconName);
        Requirement = requirement;
    }

    public void Refresh()
    {
        if (Requirement == null) return;
        if (_text.IsAlive())
        {
            _text.Content = Requirement.ToString() ?? "";
            // Lays out the new text at once, before the sizer is refreshed below.
            LayoutRebuilder.ForceRebuildLayoutImmediate(_text.RectTransform);
        }
        var satisfied = Requirement.IsSatisfied;
        if (_check.IsAlive()) _check.GameObject.SetActive(satisfied);
        if (_cross.IsAlive()) _cross.GameObject.SetActive(!satisfied);
        if (_sizer.IsAlive()) _sizer.Refresh();
    }
}
