namespace Emberkite;

/// <summary>The month's charges as one bar of stacked coloured segments, with their total.</summary>
public class ChargesBar : Behaviour
{
    public static readonly string TotalColor = ColorExtension.ToHex(Theme.Pink);

    /// <summary>Builds one filled segment image.</summary>
    internal Prefab? _foregroundTemplate;
    internal Transform? _foregroundsContainer;
    internal Text? _value;
    internal readonly List<Image> _foregrounds = [];

    public IReadOnlyList<Image> Foregrounds => _foregrounds;

    public void Refresh(List<ColoredInt> values)
    {
        foreach (var segment in _foregrounds)
            if (segment) Destroy(segment.GameObject);
        _foregrounds.Clear();

        long total = 0;
        foreach (var entry in values) total += entry.value;
        if (_value.IsAlive()) _value.Content = "-" + WalletDataManager.Clamp(total).ToMoneyString() + " " + SpriteUtility.GetMoneyFontSprite(TotalColor);
        if (total == 0 || _foregroundTemplate == null || !_foregroundsContainer) return;

        // Each segment reaches to the running share and lies behind the earlier ones, so they stack in list order.
        var running = 0f;
        foreach (var entry in values)
        {
            var segment = Instantiate<Image>(_foregroundTemplate, _foregroundsContainer);
            running += (float)((double)entry.value / total);
            segment.FillAmount = running;
            segment.Color = entry.color;
            segment.Transform.SetAsFirstSibling();
            _foregrounds.Add(segment);
        }
    }
}
