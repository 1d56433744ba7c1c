using Emberkite.Platform;
using Emberkite.SaveSystem;
using Emberkite.Tests.Fakes;

namespace Emberkite.Tests.Services.Ads;

/// <summary>A started ad service over a scripted network, a current character and a canvas for buttons.</summary>
public abstract class AdTest : GameTest
{
    protected AdTest()
    {
        PlatformServices.Ads = Network;
        Character = Character.Load(new SaveData.CharacterData("Alex", Gender.Male, 18, 2000, 100f, 100f));
        Player.SetCharacter(Character);
        Advertisement.Init();
        Network.ReportInitialized();
        Canvas = Engine.UI.Canvas.Create("Ads").Transform;
    }

    private protected ScriptedAdNetwork Network { get; } = new();

    protected Character Character { get; }

    protected Transform Canvas { get; }

    /// <summary>A reward button of the placement under the canvas, created and started.</summary>
    protected T Button<T>(string placement) where T : RewardedVideoButton, new()
    {
        var node = Ui.Node(typeof(T).Name + "_" + placement, Canvas).Size(200f, 100f).Active(false);
        node.With<T>(out var button);
        button._placement = placement;
        var cooldown = node.AddChild("Cooldown");
        button._cooldownLabel = UiKit.Label(cooldown, "", 30f, Color.White);
        node.Active(true);
        Step();
        return button;
    }

    public override void Dispose()
    {
        PlatformServices.Reset();
        base.Dispose();
    }
}
