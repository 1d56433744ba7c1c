namespace Emberkite;

/// <summary>A card of the life window: a name label that may carry a text sizer.</summary>
public abstract class Card : Behaviour
{
    internal Text? _name;
    internal TextSizer? _nameSizer;

    public void InitSizer()
    {
        if (_name.IsAlive()) _nameSizer = _name.GameObject.GetComponent<TextSizer>();
        if (_nameSizer.IsAlive()) _nameSizer.Init();
    }

    public void RefreshSizer()
    {
        if (_nameSizer.IsAlive()) _nameSizer.Refresh();
    }

    protected void SetName(string text)
    {
        if (_name.IsAlive()) _name.Content = text;
    }
}
