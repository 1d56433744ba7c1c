using System.Globalization;

namespace Emberkite.Tests.Story;

/// <summary>What one path through a story did: its answers, the resources it changed and the photos it showed.</summary>
internal sealed class WalkPath
{
    private readonly List<string> _answers = [];

    public int Choices => _answers.Count;

    public bool HasResource { get; private set; }

    public float Money { get; private set; }

    public float Relationship { get; private set; }

    public float Reputation { get; private set; }

    public List<int> PhotosShown { get; private set; } = [];

    /// <summary>What the rest of the walk depends on besides the story's own state.</summary>
    public string Key => string.Create(CultureInfo.InvariantCulture, $"{HasResource}|{Money}|{Relationship}|{Reputation}|{string.Join(',', PhotosShown)}");

    public void Add(StoryTagResourceType type, float amount)
    {
        HasResource = true;
        switch (type)
        {
            case StoryTagResourceType.Money: Money += MathF.Floor(amount); break;
            case StoryTagResourceType.Relationship: Relationship += amount; break;
            case StoryTagResourceType.Reputation: Reputation += amount; break;
        }
    }

    public WalkPath Branch(string answer)
    {
        var branch = new WalkPath
        {
            HasResource = HasResource,
            Money = Money,
            Relationship = Relationship,
            Reputation = Reputation,
            PhotosShown = [.. PhotosShown],
        };
        branch._answers.AddRange(_answers);
        branch._answers.Add(answer);
        return branch;
    }

    public override string ToString() => string.Join(" / ", _answers);
}
