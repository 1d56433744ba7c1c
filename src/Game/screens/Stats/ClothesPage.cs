using System.Collections;

namespace Emberkite;

/// <summary>
/// The clothes page: the clothes rows' cards and, in front of each, the card of the clothes skin at the
/// same place in the skin catalogue.
/// </summary>
public sealed class ClothesPage : StatPage
{
    internal Prefab? _skinCardTemplate;

    private readonly List<ClothesSkinCard> _skinCards = [];

    public IReadOnlyList<ClothesSkinCard> SkinCards => _skinCards;

    public override IEnumerator Build()
    {
        Rect = RectTransform;
        yield return GenerateList(_statType, _cardTemplate);
        yield return GenerateSkinsList();
        IsInitialized = true;
    }

    /// <summary>Every skin stands in front of the clothes card at its own index: skin 0, clothes 0, skin 1, clothes 1...</summary>
    public override void Refresh()
    {
        foreach (var card in _skinCards) card.Refresh();
        base.Refresh();
        for (var i = 0; i < _skinCards.Count; i++) _skinCards[i].Transform.SetSiblingIndex(2 * i);
    }

    /// <summary>One card per clothes skin in catalogue order, one per frame unless smooth loading is off.</summary>
    public IEnumerator GenerateSkinsList()
    {
        if (_skinCardTemplate == null) yield break;
        foreach (var skin in ClothesSkinsDictionary.All)
        {
            AddSkinCard(skin, Rect.IsAlive() ? Rect.Transform : Transform);
            if (!DebugController.NoSmoothLoading) yield return null;
        }
    }

    public ClothesSkinCard? AddSkinCard(ClothesSkin skin, Transform parent)
    {
        if (_skinCardTemplate == null) return null;
        var card = EngineObject.Instantiate(_skinCardTemplate, parent).GetComponent<ClothesSkinCard>();
        if (card == null)
        {
            Debug.LogError($"The skin card template of \"{Name}\" has no skin card.");
            return null;
        }
        card.Init(skin);
        card.GameObject.Name = _key.Localize();
        _skinCards.Add(card);
        return card;
    }
}
