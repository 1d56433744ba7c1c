namespace Emberkite.Engine;

/// <summary>The ears of the game. Its static switches act on all audio at once.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Pauses every source (used when the app loses focus or an advertisement plays); false resumes them.</summary>
    public static bool Pause
    {
        get => AudioSystem.Paused;
        set => AudioSystem.Paused = value;
    }

    /// <summary>Overall volume, 0 to 1, multiplied into every source.</summary>
    public static float Volume
    {
        get => AudioSystem.Volume;
        set => AudioSystem.Volume = value;
    }
}
