/*
 * Holds one remembered log line, its text without the level prefix Log writes out.
 */
namespace Kestrova.Platform.Services;

public readonly record struct LogLine(LogLevel Level, string Text);
