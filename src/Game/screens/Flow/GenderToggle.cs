namespace Emberkite;

/// <summary>Marks a toggle of the new-game screen's gender group with the gender it stands for.</summary>
public sealed class GenderToggle : Behaviour
{
    internal Gender _gender;

    public Gender Gender => _gender;
}
