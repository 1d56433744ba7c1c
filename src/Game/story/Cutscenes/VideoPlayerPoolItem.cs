using Emberkite.Engine.Video;

namespace Emberkite.Cutscenes;

/// <summary>One pooled player: the video player and the image that shows its picture, fitted to the clip's shape.</summary>
public sealed class VideoPlayerPoolItem : Behaviour
{
    internal VideoPlayer? _player;
    internal Image? _image;
    private Sprite? _sprite;
    private string? _playing;

    public VideoPlayer Player => _player!;

    /// <summary>The picture is set up for the prepared clip.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The decoder gave up on the clip; the message is in <see cref="Failure"/>.</summary>
    public bool Failed => Failure != null;

    public string? Failure { get; private set; }

    public bool Visible
    {
        get => _image.IsAlive() && _image.Enabled;
        set
        {
            if (_image.IsAlive()) _image.Enabled = value;
        }
    }

    internal void Bind(Image image, VideoPlayer player)
    {
        _image = image;
        _player = player;
        player.PreparedEvent += OnPrepared;
        player.ErrorReceived += (_, message) => Failure = message;
        player.Finished += _ => LogPlayed();
    }

    /// <summary>A clip's name in the log: its film's folder and its file.</summary>
    public static string ClipName(string url)
    {
        var parts = url.Replace('\\', '/').Split('/', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length >= 2 ? parts[^2] + "/" + parts[^1] : url;
    }

    public void Prepare(string url)
    {
        IsReady = false;
        Failure = null;
        Player.Url = url;
        Player.Prepare();
    }

    public void Play()
    {
        Player.Play();
        _playing = Player.Url;
        Debug.Log("Cutscene clip " + ClipName(_playing ?? "") + " playing");
    }

    public void Stop()
    {
        LogPlayed();
        if (_player.IsAlive()) _player.Stop();
    }

    // Once per play, when the clip ends or is left: what the frame counters say the player saw.
    private void LogPlayed()
    {
        if (_playing == null || !_player.IsAlive()) return;
        Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Cutscene clip {0}: {1} frames shown, {2} dropped",
            ClipName(_playing), _player.FramesShown, _player.FramesDropped));
        _playing = null;
    }

    /// <summary>The clip has at most this many seconds left.</summary>
    public bool ReachedPrepareNextTime(float seconds) => !Player.IsPlaying || Player.Length - Player.Time <= seconds;

    private void OnPrepared(VideoPlayer player)
    {
        if (player.Texture is { } texture && _image.IsAlive() && (_sprite == null || !ReferenceEquals(_sprite.Texture, texture)))
        {
            _sprite = new Sprite("Cutscene clip", texture);
            _image.Sprite = _sprite;
            _image.PreserveAspect = true;
        }
        IsReady = true;
    }
}
