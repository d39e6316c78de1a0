/*
 * Ranks log lines by severity; Log compares levels with >=, so declaration order matters.
 */
namespace Kestrova.Platform.Services;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
