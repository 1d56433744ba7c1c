namespace Emberkite;

/// <summary>The base of labels that animate when their value is set.</summary>
public abstract class AnimatedText : Behaviour
{
    internal Text? text;

    // What the editor filled in: the label on the same object.
    protected override void Awake() => text ??= GetComponent<Text>();

    public abstract void SetValue(string s);

    public virtual string GetValue() => text.IsAlive() ? text.Content : "";
}
