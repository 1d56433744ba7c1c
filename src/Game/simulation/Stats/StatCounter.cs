namespace Emberkite;

/// <summary>Months of experience the save counts for one job or education row.</summary>
[Serializable]
public sealed class StatCounter
{
    public int id;
    public int value;

    public StatCounter()
    {
    }

    public StatCounter(int id, int value)
    {
        this.id = id;
        this.value = value;
    }
}
