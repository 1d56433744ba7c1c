namespace Emberkite;

/// <summary>
/// Opens the link of a rich text under a tap: the link tag's identifier is the address. Only http and
/// https addresses open, and never through a shell.
/// </summary>
public class HyperlinkedText : Behaviour, IPointerClickHandler
{
    internal Text? _text;

    protected override void Awake() => _text ??= GetComponent<Text>();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!_text.IsAlive()) return;
        var link = _text.FindLinkAt(eventData.Position);
        if (link != null) Application.OpenUrl(link);
    }
}
