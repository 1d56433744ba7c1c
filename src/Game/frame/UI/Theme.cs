namespace Emberkite;

/// <summary>
/// The colours of the game's screens, the one place a template takes them from. The accents are the
/// game's <see cref="Colors"/> under the names the screens use for them; the rest are the surfaces and
/// inks only the interface needs.
/// </summary>
public static class Theme
{
    /// <summary>Dark ink on light cards, and the heads-up panels.</summary>
    public static readonly Color Plum = Color.FromHex("#312D42");

    /// <summary>The light lavender of cards, popups and panels.</summary>
    public static readonly Color Card = Color.FromHex("#F3EEFF");

    /// <summary>The deep violet behind everything: the gradient's top, the window's letterbox, the stats window.</summary>
    public static readonly Color Violet = Color.FromHex("#2A1B3D");

    /// <summary>Confirming buttons and good news.</summary>
    public static readonly Color Teal = Colors.Positive;

    /// <summary>Cancelling buttons, costs and bad news.</summary>
    public static readonly Color Pink = Colors.Negative;

    public static readonly Color Mint = Colors.PositiveBright;

    public static readonly Color Yellow = Colors.Accent;

    /// <summary>A stats tab that is not the open one.</summary>
    public static readonly Color Tab = Color.FromHex("#4A3A63");

    /// <summary>The pale panel behind a card's extra block.</summary>
    public static readonly Color Lilac = Color.FromHex("#D9D2EC");

    /// <summary>The heads-up panels over the room: plum, nearly opaque.</summary>
    public static readonly Color Shade = Plum.WithAlpha(0.92f);

    /// <summary>The black veil behind popups, the phone, the stats window and the loading overlay.</summary>
    public static readonly Color Dim = Color.Black.WithAlpha(0.6f);

    /// <summary>Drawn as nothing, yet catches touches and gives masks their area.</summary>
    public static readonly Color Invisible = Color.White.WithAlpha(0f);

    /// <summary>The grey over the portrait of a life that has ended.</summary>
    public static readonly Color DeadTint = Color.FromHex("#8A8794");

    /// <summary>The grey over the icon of a house that cannot be taken.</summary>
    public static readonly Color DisabledTint = Color.FromHex("#8C8799");

    /// <summary>The reward amounts in the feed.</summary>
    public static readonly Color Graphite = Color.FromHex("#323232");
}
