namespace Emberkite.SaveSystem;

/// <summary>A write refused because the save file on disk could not be read and must not be written over.</summary>
public sealed class SaveFileKeptException(string path)
    : IOException($"The save file {path} could not be used and is kept as it is; nothing is written over it.")
{
}
