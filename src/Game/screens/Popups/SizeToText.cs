namespace Emberkite;

/// <summary>Keeps its text sizer fitted every frame, so a text set at any time sizes its block in a stack.</summary>
public sealed class SizeToText : Behaviour
{
    private TextSizer? _sizer;

    protected override void Start()
    {
        _sizer = GetComponent<TextSizer>();
        _sizer?.Init();
    }

    protected override void LateUpdate()
    {
        if (_sizer.IsAlive()) _sizer.Refresh();
    }
}
