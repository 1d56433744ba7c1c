using System.Numerics;

namespace Emberkite;

/// <summary>The seasonal event's skins on the active partner, each with its product button.</summary>
public sealed class SpecialEventSkinsPopup : Popup
{
    internal Prefab? _cartTemplate;
    internal Transform? _content;
    internal SkinInfo[] SkinInfos = [];

    private readonly List<SkinCart> _carts = [];

    public IReadOnlyList<SkinCart> Carts => _carts;

    protected override void Awake()
    {
        base.Awake();
        if (_cartTemplate == null || !_content.IsAlive()) return;
        foreach (var info in SkinInfos)
        {
            var cart = Instantiate(_cartTemplate, _content).GetComponent<SkinCart>();
            if (cart == null) continue;
            cart.Transform.LocalPosition = Vector3.Zero;
            cart.Transform.LocalRotation = 0f;
            cart.Init(info);
            _carts.Add(cart);
        }
    }

    /// <summary>One cart: the full id of its product and the picture behind the partner.</summary>
    public sealed record SkinInfo(string ProductId, Sprite? Background);
}
