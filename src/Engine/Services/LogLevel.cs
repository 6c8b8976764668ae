/*
 * Grades log lines; the member's name begins the line's printed text.
 */
namespace Candlewick.Engine.Services;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
