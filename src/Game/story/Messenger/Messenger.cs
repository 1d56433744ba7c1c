namespace Emberkite;

/// <summary>
/// Stand-in for the messenger page of the phone, which comes with the story work: a page that says the
/// chats are not here yet, and logs each time it is opened.
/// </summary>
public class Messenger : Screen
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Debug.Log("Messenger: opened (chats not played yet)");
    }
}
