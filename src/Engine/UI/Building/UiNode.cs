using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite.Engine.UI;

/// <summary>
/// One object being built: chains set its rectangle and add components; <see cref="Child"/> builds
/// beneath it. Stands in for what an editor's inspector did for the phone version.
/// </summary>
public readonly struct UiNode(GameObject gameObject)
{
    public GameObject GameObject { get; } = gameObject;

    public RectTransform Rect => GameObject.RectTransform;

    public UiNode Child(string name, Action<UiNode>? build = null)
    {
        var child = new UiNode(new GameObject(name, ui: true, GameObject.Transform));
        build?.Invoke(child);
        return this;
    }

    /// <summary>Builds a child and hands it out, for chains that continue on the child.</summary>
    public UiNode AddChild(string name) => new(new GameObject(name, ui: true, GameObject.Transform));

    public UiNode Anchors(Vector2 min, Vector2 max)
    {
        Rect.AnchorMin = min;
        Rect.AnchorMax = max;
        return this;
    }

    public UiNode Anchor(float x, float y) => Anchors(new Vector2(x, y), new Vector2(x, y));

    public UiNode Pivot(float x, float y)
    {
        Rect.Pivot = new Vector2(x, y);
        return this;
    }

    public UiNode Size(float width, float height)
    {
        Rect.SizeDelta = new Vector2(width, height);
        return this;
    }

    public UiNode Position(float x, float y)
    {
        Rect.AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public UiNode Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        Rect.Stretch();
        Rect.OffsetMin = new Vector2(left, bottom);
        Rect.OffsetMax = new Vector2(-right, -top);
        return this;
    }

    /// <summary>Stretches across the parent's width at the top, with a fixed height.</summary>
    public UiNode TopBar(float height, float y = 0)
    {
        Rect.AnchorMin = new Vector2(0, 1);
        Rect.AnchorMax = new Vector2(1, 1);
        Rect.Pivot = new Vector2(0.5f, 1);
        Rect.SizeDelta = new Vector2(0, height);
        Rect.AnchoredPosition = new Vector2(0, -y);
        return this;
    }

    public UiNode Active(bool active)
    {
        GameObject.SetActive(active);
        return this;
    }

    public UiNode Tag(string tag)
    {
        GameObject.Tag = tag;
        return this;
    }

    public UiNode Image(Color color, bool raycastTarget = true) => Image(null, color, ImageType.Simple, raycastTarget);

    public UiNode Image(Sprite? sprite, Color color, ImageType type = ImageType.Simple, bool raycastTarget = true)
    {
        var image = GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.Type = type;
        image.RaycastTarget = raycastTarget;
        return this;
    }

    public UiNode Label(string content, float fontSize, Color color, HorizontalTextAlignment alignment = HorizontalTextAlignment.Left,
        VerticalTextAlignment vertical = VerticalTextAlignment.Top, bool bold = false, bool raycastTarget = false)
    {
        var text = GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.VerticalAlignment = vertical;
        text.Bold = bold;
        text.RaycastTarget = raycastTarget;
        return this;
    }

    public UiNode Button(Action? onClick = null)
    {
        var button = GameObject.AddComponent<Button>();
        if (onClick != null) button.OnClick.AddListener(onClick);
        return this;
    }

    public UiNode CanvasGroup(float alpha = 1f, bool blocksRaycasts = true, bool interactable = true)
    {
        var group = GameObject.AddComponent<CanvasGroup>();
        group.Alpha = alpha;
        group.BlocksRaycasts = blocksRaycasts;
        group.Interactable = interactable;
        return this;
    }

    /// <summary>Adds a component and lets the caller set it up.</summary>
    public UiNode With<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = GameObject.AddComponent<T>();
        configure?.Invoke(component);
        return this;
    }

    /// <summary>Adds a component and hands it out, as assigning a serialized field did.</summary>
    public UiNode With<T>(out T component) where T : Component, new()
    {
        component = GameObject.AddComponent<T>();
        return this;
    }

    /// <summary>Hands out a component already on the object.</summary>
    public UiNode Get<T>(out T component) where T : class
    {
        component = GameObject.GetComponent<T>() ?? throw new InvalidOperationException($"{GameObject.Name} has no {typeof(T).Name}");
        return this;
    }
}
