/*
 * Ranks log lines by severity; Debug compares the values, so order matters.
 */
namespace Emberkite.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
