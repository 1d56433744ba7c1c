namespace Emberkite;

/// <summary>A title label that code can set.</summary>
public class Header : Behaviour
{
    internal Text? _label;

    public void SetLabel(string label)
    {
        if (_label.IsAlive()) _label.Content = label;
    }
}
