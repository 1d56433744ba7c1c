/*
 * Declares a story variable; a flag's initial value is 0 or 1.
 */
using Emberkite.Story.Expressions;

namespace Emberkite.Story.Model;

internal sealed record StoryVariable(string Name, ValueKind Kind, int Initial);
