using Emberkite.Engine.Video;

namespace Emberkite.Cutscenes;

/// <summary>One pooled player: the video player and the image that shows its picture, fitted to the clip's shape.</summary>
public sealed class VideoPlayerPoolItem : Behaviour
{
    internal VideoPlayer? _player;
    internal Image? _image;
    private Sprite? _sprite;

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
    }

    public void Prepare(string url)
    {
        IsReady = false;
        Failure = null;
        Player.Url = url;
        Player.Prepare();
    }

    public void Play() => Player.Play();

    public void Stop()
    {
        if (_player.IsAlive()) _player.Stop();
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
