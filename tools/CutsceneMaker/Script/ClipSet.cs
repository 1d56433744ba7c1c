namespace Emberkite.Tools.CutsceneMaker.Script;

/// <summary>
/// Builds a clip's set the way the gameplay scene builds its world: a life whose active partner, house,
/// clothes and clothes skin are the script's, the game's representation (camera, house scene, figure),
/// a black fade over everything and the director that runs the script.
/// </summary>
internal static class ClipSet
{
    public static Director Build(ClipScript clip, int seed)
    {
        RandomSource.Seed(seed);
        if (!Player.Instance.IsAlive()) new GameObject("Player").AddComponent<Player>();
        foreach (var cast in clip.Everyone) CheckDressed(cast);
        foreach (var cue in clip.Cues.Where(c => c.Kind == CueKind.Dress)) CheckDressed(clip.Partner with { Clothes = cue.Id, Skin = null });
        var character = Character.CreateNew("Director", Gender.Male);
        character.Tutorials.IsEnabled = false;
        // Made current first: taking up its life stage makes that stage's partner the active one.
        Player.SetCharacter(character);
        character.Partners.Add(new Partner(new SaveSystem.SaveData.PartnerData(clip.Partner.Type, Gender.Female)));
        character.Partners.Active = character.Partners.GetByType(clip.Partner.Type);
        character.Properties.House = DictionaryLocator.House.GetById(clip.House)
            ?? throw new InvalidOperationException($"{clip.File}: there is no house {clip.House}");
        character.Properties.Clothes = DictionaryLocator.Clothes.GetById(clip.Partner.Clothes);
        if (clip.Partner.Skin is { } skin) ClothesSkinsDictionary.GetById(skin)!.Equip();

        var representation = RepresentationTemplate.Build(null);
        var fade = Ui.Node("Fade", Canvas.Create("FadeCanvas", 100).Transform).Stretch().Image(Color.Black, raycastTarget: false);
        var director = new GameObject("Director").AddComponent<Director>();
        director.Bind(clip, representation, fade.GameObject.GetComponent<Image>()!);
        return director;
    }

    /// <summary>Every partner on a set wears clothes of her own: a row without her outfit would leave her in the body's base layer.</summary>
    public static void CheckDressed(Cast cast)
    {
        var clothes = DictionaryLocator.Clothes.GetById(cast.Clothes)?.GetSkinName(cast.Type);
        var skin = cast.Skin is { } id ? ClothesSkinsDictionary.GetById(id)?.GetSkinName(cast.Type) : null;
        if (string.IsNullOrEmpty(skin) && string.IsNullOrEmpty(clothes))
            throw new InvalidOperationException($"{cast.Type} has no outfit in clothes row {cast.Clothes}");
    }
}
