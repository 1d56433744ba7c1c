namespace Emberkite.Engine;

/// <summary>
/// A tree of volume groups with exposed parameters in decibels. The first group is the master; the others
/// feed it, or the group named before a slash ("Music/Voices" feeds "Music"). Loaded from
/// "Audio/Mixers/..." (see <see cref="AudioMixerFile"/>) or built in code.
/// </summary>
public sealed class AudioMixer : EngineObject
{
    /// <summary>At or below this a group is silent.</summary>
    public const float MinDecibels = -80f;

    /// <summary>The most a group can boost.</summary>
    public const float MaxDecibels = 20f;

    private static readonly string[] _defaultGroups = ["Master", "Music", "Sounds"];

    private readonly List<AudioMixerGroup> _groups = [];
    private readonly Dictionary<string, AudioMixerGroup> _parameters = new(StringComparer.Ordinal);

    /// <summary>A mixer with the groups "Master", "Music" and "Sounds", exposed as "MasterVolume", "MusicVolume", "SoundsVolume".</summary>
    public AudioMixer(string name = "AudioMixer") : this(name, _defaultGroups) { }

    /// <summary>
    /// A mixer with the given groups (the first is the master). Parameters map an exposed name to the group
    /// whose volume it sets; without them every group exposes "&lt;Name&gt;Volume".
    /// </summary>
    public AudioMixer(string name, IEnumerable<string> groups, IReadOnlyDictionary<string, string>? parameters = null)
    {
        Name = name;
        foreach (var entry in groups) AddGroup(entry);
        if (_groups.Count == 0) AddGroup("Master");
        if (parameters == null)
        {
            foreach (var group in _groups) _parameters.TryAdd(group.Name + "Volume", group);
            return;
        }
        foreach (var (parameter, groupName) in parameters)
        {
            var group = FindGroup(groupName)
                ?? throw new ArgumentException($"Mixer {name}: parameter {parameter} names no group {groupName}", nameof(parameters));
            _parameters[parameter] = group;
        }
    }

    public IReadOnlyList<AudioMixerGroup> Groups => _groups;

    public AudioMixerGroup Master => _groups[0];

    public IReadOnlyCollection<string> ExposedParameters => _parameters.Keys;

    /// <summary>The first group with this name or path.</summary>
    public AudioMixerGroup? FindGroup(string nameOrPath) =>
        _groups.Find(g => g.Name == nameOrPath || g.Path == nameOrPath);

    /// <summary>Groups whose path contains <paramref name="subPath"/>, master first; "Master" matches every group.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath) =>
        [.. _groups.Where(g => g.Path.Contains(subPath, StringComparison.OrdinalIgnoreCase))];

    /// <summary>Sets an exposed volume, clamped to [-80, +20] dB, and applies it to playing sources at once.</summary>
    public bool SetFloat(string name, float decibels)
    {
        if (!_parameters.TryGetValue(name, out var group)) return false;
        group.VolumeDecibels = decibels;
        AudioSystem.RefreshVolumes();
        return true;
    }

    public bool GetFloat(string name, out float decibels)
    {
        var found = _parameters.TryGetValue(name, out var group);
        decibels = group?.VolumeDecibels ?? 0f;
        return found;
    }

    /// <summary>Returns an exposed volume to the mixer's own setting.</summary>
    public bool ClearFloat(string name)
    {
        if (!_parameters.TryGetValue(name, out var group)) return false;
        group.VolumeDecibels = group.DefaultDecibels;
        AudioSystem.RefreshVolumes();
        return true;
    }

    /// <summary>Linear gain of a level in decibels: Pow(10, dB / 20), with -80 dB and below silent and +20 dB the most.</summary>
    public static float DecibelsToLinear(float decibels)
    {
        if (float.IsNaN(decibels) || decibels <= MinDecibels) return 0f;
        return MathF.Pow(10f, Math.Min(decibels, MaxDecibels) / 20f);
    }

    /// <summary>The level in decibels of a linear gain, such as a volume slider's value.</summary>
    public static float LinearToDecibels(float linear) =>
        linear > 0f ? ClampDecibels(20f * MathF.Log10(linear)) : MinDecibels;

    internal static float ClampDecibels(float decibels) =>
        float.IsNaN(decibels) ? MinDecibels : Math.Clamp(decibels, MinDecibels, MaxDecibels);

    private void AddGroup(string entry)
    {
        var slash = entry.LastIndexOf('/');
        var name = slash < 0 ? entry : entry[(slash + 1)..];
        if (name.Length == 0) throw new ArgumentException($"Mixer {Name}: empty group name in \"{entry}\"");
        AudioMixerGroup? parent = null;
        if (slash >= 0)
        {
            var parentName = entry[..slash];
            parent = FindGroup(parentName)
                ?? throw new ArgumentException($"Mixer {Name}: group {entry} is listed before its parent {parentName}");
        }
        else if (_groups.Count > 0) parent = Master;
        _groups.Add(new AudioMixerGroup(this, name, parent));
    }
}
