using Emberkite.Cutscenes;

namespace Emberkite.Desktop.Sample;

/// <summary>Plays every film of the catalogue from the bundled clips, one after the other, then quits.</summary>
public sealed class CutsceneSample : Behaviour
{
    public const string DoneMessage = "Cutscene sample: every film played";

    private int _next;

    public static void Build(Scene scene)
    {
        _ = scene;
        new GameObject(nameof(CutsceneSample)).AddComponent<CutsceneSample>();
    }

    protected override void Start() => PlayNext();

    private void PlayNext()
    {
        if (_next >= CutSceneVideoController.CutscenesList.Cutscenes.Count)
        {
            Debug.Log(DoneMessage);
            Application.Quit();
            return;
        }
        CutSceneVideoController.Play(_next++, PlayNext);
    }
}
