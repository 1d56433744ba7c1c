/*
 * Release comes first, making it the default; Application treats others as debug.
 */
namespace Emberkite.Engine;

public enum BuildKind
{
    Release,
    Development,
    Editor,
}
