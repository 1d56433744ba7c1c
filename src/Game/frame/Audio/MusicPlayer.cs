namespace Emberkite;

/// <summary>Starts a named music track when its scene starts.</summary>
public sealed class MusicPlayer : Behaviour
{
    internal string _musicName = "MainTheme";
    internal bool _playOnCreate = true;

    // Start rather than Awake: a template sets the fields after adding the component.
    protected override void Start()
    {
        if (_playOnCreate) Play();
    }

    public void Play() => AudioController.PlayMusic(_musicName);

    /// <summary>Stops the track; a later <see cref="Play"/> starts it from the beginning.</summary>
    public void Pause() => AudioController.StopMusic();

    public static MusicPlayer? FindInScene() => FindObjectOfType<MusicPlayer>();
}
