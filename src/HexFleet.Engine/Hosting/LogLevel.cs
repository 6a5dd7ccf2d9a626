/*
 * Grades log messages; HeadlessHost also copies Error ones into its Errors list.
 */
namespace HexFleet.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
