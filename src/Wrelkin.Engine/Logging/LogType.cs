namespace Wrelkin.Engine;

public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}
