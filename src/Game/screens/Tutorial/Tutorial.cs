namespace Emberkite;

/// <summary>Stand-in for the tutorial scene component: only its id, which the tutorial store reads.</summary>
public class Tutorial : Behaviour
{
    internal TutorialId _id;

    public TutorialId Id
    {
        get => _id;
        internal set => _id = value;
    }
}
