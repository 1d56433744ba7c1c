namespace Emberkite.Tools.CutsceneMaker.Script;

/// <summary>
/// One partner on the set: who she is, the clothes row she wears (and a clothes skin over it), where she
/// stands across the floor in world units from the centre, and her size against the first partner's.
/// </summary>
internal sealed record Cast(PartnerType Type, int Clothes, float X = 0f, int? Skin = null, float Scale = 1f);
