namespace Emberkite;

/// <summary>A card of the life window: a name label that may carry a text sizer.</summary>
public abstract class Card : Behaviour
{
    internal Text? _name;
    internal TextSizer? _nameSizer;

    public void InitSizer()
    {
        if (_name) _nameSizer = _name!.GameObject.GetComponent<TextSizer>();
        if (_nameSizer) _nameSizer!.Init();
    }

    public void RefreshSizer()
    {
        if (_nameSizer) _nameSizer!.Refresh();
    }

    protected void SetName(string text)
    {
        if (_name) _name!.Content = text;
    }
}
