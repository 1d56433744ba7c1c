namespace Emberkite;

/// <summary>Registers the templates of the frame's shared widgets; the kernel calls it at start-up.</summary>
public static class FrameTemplates
{
    public static void Register() => FlashImageTemplate.Register();
}
