using Emberkite.Story.Model;

namespace Emberkite.Story.Compiling.Syntax;

/// <summary>A parsed source: the head, the start (before any section) and the sections.</summary>
internal sealed record StorySyntax(
    List<string> GlobalTags,
    List<StoryVariable> Variables,
    string? Contact,
    string? PhotoGiven,
    List<Statement> Start,
    List<SectionSyntax> Sections);
