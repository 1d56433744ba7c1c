namespace Emberkite.Engine.UI;

/// <summary>Clips the subtree to this object's graphic (its rectangle); the graphic itself may be hidden.</summary>
public sealed class Mask : RectMask2D
{
    public bool ShowMaskGraphic { get; set; } = true;
}
