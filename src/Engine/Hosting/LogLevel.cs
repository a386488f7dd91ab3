/*
 * Goes with each line to the listeners of Log.Written.
 */
namespace Bonkaro.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
