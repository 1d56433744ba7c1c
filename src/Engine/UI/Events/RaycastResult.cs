namespace Emberkite.Engine.UI;

/// <summary>One graphic under the pointer; results come topmost first.</summary>
public readonly record struct RaycastResult(GameObject GameObject, Graphic Graphic, int SortingOrder, int Depth);
