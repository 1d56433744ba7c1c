using System.Reflection;
using Emberkite.Tools.SpriteGenerator;
using Emberkite.Tools.SpriteGenerator.Drawing;
using GameColor = Emberkite.Engine.Color;

namespace Emberkite.Tools.Tests;

/// <summary>
/// The sprite generator keeps its own copy of the game's palette, so the tool builds without the game.
/// Every colour it shares with the game must stay the game's, and a new one must be paired or named
/// here as the generator's own, so that a changed colour fails the build instead of the art drifting.
/// </summary>
public sealed class PaletteTests
{
    /// <summary>Generator colour, and the game's member of the same role.</summary>
    public static TheoryData<string, string> Pairs() => new()
    {
        { nameof(Palette.Negative), "Colors.Negative" },
        { nameof(Palette.Positive), "Colors.Positive" },
        { nameof(Palette.PositiveBright), "Colors.PositiveBright" },
        { nameof(Palette.BrightGreen), "Colors.BrightGreen" },
        { nameof(Palette.Accent), "Colors.Accent" },
        { nameof(Palette.DimGreen), "Colors.DimGreen" },
        { nameof(Palette.PushNotification), "Colors.PushNotification" },
        { nameof(Palette.Orange), "Colors.Orange" },
        { nameof(Palette.DarkText), "Colors.DarkText" },
        { nameof(Palette.Education), "Colors.Education" },
        { nameof(Palette.House), "Colors.House" },
        { nameof(Palette.PR), "Colors.PR" },
        { nameof(Palette.Vanity), "Colors.Vanity" },
        { nameof(Palette.Clothes), "Colors.Clothes" },
        { nameof(Palette.Demands), "Colors.Demands" },
        { nameof(Palette.Plum), "Theme.Plum" },
        { nameof(Palette.Card), "Theme.Card" },
        { nameof(Palette.BackdropTop), "Theme.Violet" },
    };

    /// <summary>Colours only the art has: the gradient's foot, and shades derived from the shared ones.</summary>
    private static readonly string[] _generatorOnly =
    [
        nameof(Palette.BackdropBottom), nameof(Palette.NegativeLight), nameof(Palette.Fault),
        nameof(Palette.WhiteSoft), nameof(Palette.Shadow),
    ];

    [Theory]
    [MemberData(nameof(Pairs))]
    public void GeneratorColourIsTheGames(string generator, string game)
    {
        var ours = (Rgba)typeof(Palette).GetField(generator, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;
        var theirs = GameValue(game);
        Assert.Equal(Bytes(theirs.R, theirs.G, theirs.B, theirs.A), Bytes(ours.R, ours.G, ours.B, ours.A));
    }

    [Fact]
    public void EveryGeneratorColourIsPairedOrItsOwn()
    {
        var paired = Pairs().Select(row => (string)row[0]).Concat(_generatorOnly).ToHashSet(StringComparer.Ordinal);
        var unpaired = typeof(Palette).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(Rgba) && !paired.Contains(f.Name))
            .Select(f => f.Name);
        Assert.Empty(unpaired);
    }

    private static GameColor GameValue(string member)
    {
        var (owner, name) = (member[..member.IndexOf('.')], member[(member.IndexOf('.') + 1)..]);
        var type = owner == nameof(Colors) ? typeof(Colors) : typeof(Theme);
        var value = (object?)type.GetProperty(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null)
            ?? type.GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null);
        return Assert.IsType<GameColor>(value);
    }

    // Sprites are written in bytes; a colour that rounds to the same byte is the same colour on screen.
    private static byte[] Bytes(params float[] channels) =>
        [.. channels.Select(c => (byte)MathF.Round(Math.Clamp(c, 0f, 1f) * 255f))];
}
