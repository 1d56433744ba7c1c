namespace Emberkite;

/// <summary>The rotation of timed special offers.</summary>
public sealed class SpecialOfferController : Singleton<SpecialOfferController>
{
    public static void Init() => Debug.Log("SpecialOfferController: started");
}
