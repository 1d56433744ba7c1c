namespace Emberkite;

/// <summary>A partner line: its localisation key and the look that goes with it.</summary>
public sealed class DialogueLine
{
    public DialogueLine(string key, FacialExpression expression = FacialExpression.Neutral)
    {
        Key = key;
        Expression = expression;
    }

    public string Key { get; }

    public FacialExpression Expression { get; }

    public override string ToString() => Key;
}
