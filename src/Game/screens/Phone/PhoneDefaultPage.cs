namespace Emberkite;

/// <summary>Gives the phone window a page to show when it is opened without one named (the first page, or the last one seen).</summary>
public class PhoneDefaultPage : Behaviour
{
    internal PagedScreen? _screen;

    protected override void OnEnable()
    {
        if (!_screen.IsAlive() || _screen.Pages.Count == 0) return;
        var page = _screen.CurrentPage;
        if (page.IsAlive() && page.GameObject.ActiveSelf) return;
        var target = page ? page : _screen.Pages[0];
        if (target.IsAlive()) _screen.ShowPage(target);
    }
}
