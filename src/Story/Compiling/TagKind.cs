namespace Emberkite.Story.Compiling;

/// <summary>The kinds of tag as the game tells them apart; a line carries tags of one kind only.</summary>
internal enum TagKind
{
    Resources,
    Image,
    ShowPartnerPhoto,
    Global,
}
