namespace Emberkite.Cutscenes;

/// <summary>Shows its object only where cutscenes can be played (for example the way to the cutscenes page).</summary>
public sealed class CutSceneSupportSwitch : Behaviour
{
    protected override void Start() => GameObject.SetActive(CutSceneVideoController.IsSupportedOnDevice);
}
