/*
 * Selects whether a load first unloads the scenes already loaded.
 */
namespace Emberkite.Engine;

public enum LoadSceneMode
{
    Single,
    Additive,
}
