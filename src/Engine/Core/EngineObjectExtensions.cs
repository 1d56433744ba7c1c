using System.Diagnostics.CodeAnalysis;

namespace Emberkite.Engine;

public static class EngineObjectExtensions
{
    /// <summary>
    /// The engine's own truth test (null or destroyed is not alive), spelled so the compiler
    /// knows the reference is not null afterwards.
    /// </summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? obj) => obj;
}
