namespace Emberkite.Engine.UI;

/// <summary>Something that sets rectangle sizes during a layout rebuild, width first, then height.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
