namespace Emberkite;

/// <summary>Names a scene object so code elsewhere (the tutorial, the debug console) can reach it without a reference.</summary>
public sealed class ObjectMarker : Behaviour
{
    internal string markerName = string.Empty;

    public string MarkerName
    {
        get => markerName;
        set => markerName = value ?? string.Empty;
    }

    /// <summary>The object of the first active marker in the loaded scenes bearing <paramref name="markerName"/>, or null.</summary>
    public static GameObject? Find(string markerName)
    {
        foreach (var marker in FindObjectsOfType<ObjectMarker>())
            if (string.Equals(marker.markerName, markerName, StringComparison.Ordinal)) return marker.GameObject;
        return null;
    }
}
