namespace Emberkite;

/// <summary>
/// Stand-in for the partner photo gallery page of the phone, which comes with the story work: a page
/// that says the photos are not here yet, and logs each time it is opened.
/// </summary>
public class GalleryPage : Screen
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Debug.Log("GalleryPage: opened (photos not shown yet)");
    }
}
