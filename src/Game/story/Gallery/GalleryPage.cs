namespace Emberkite;

/// <summary>
/// Stand-in for the partner photo gallery page of the phone, which comes with the story work: a page
/// that says the photos are not here yet, and records each time it is opened.
/// </summary>
public class GalleryPage : Screen
{
    internal static void ResetStatics() => OpenCount = 0;

    /// <summary>How often the page was opened; for tests.</summary>
    public static int OpenCount { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        OpenCount++;
        Debug.Log("GalleryPage: opened (photos not shown yet)");
    }
}
