namespace Emberkite.Engine;

/// <summary>A bus of a mixer. Sources routed to it are scaled by its volume and by every group above it.</summary>
public sealed class AudioMixerGroup : EngineObject
{
    private float _volumeDecibels;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        AudioMixer = mixer;
        Name = name;
        Parent = parent;
        Path = parent == null ? name : parent.Path + "/" + name;
    }

    public AudioMixer AudioMixer { get; }

    /// <summary>The group this one feeds; null for the master.</summary>
    public AudioMixerGroup? Parent { get; }

    /// <summary>Names from the master down, such as "Master/Music".</summary>
    public string Path { get; }

    /// <summary>The group's own volume in decibels, set through the mixer's exposed parameters.</summary>
    public float VolumeDecibels
    {
        get => _volumeDecibels;
        internal set => _volumeDecibels = AudioMixer.ClampDecibels(value);
    }

    /// <summary>The volume a cleared parameter returns to.</summary>
    internal float DefaultDecibels { get; set; }

    /// <summary>The group's own linear gain.</summary>
    public float Volume => AudioMixer.DecibelsToLinear(_volumeDecibels);

    /// <summary>The linear gain of this group and every group above it.</summary>
    public float EffectiveVolume => Volume * (Parent?.EffectiveVolume ?? 1f);
}
