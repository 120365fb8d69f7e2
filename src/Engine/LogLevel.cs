/*
 * The severity that Log hands to the listeners of Written along with each message.
 */
namespace ZDRGame.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}
