namespace Brasswick.Engine.Hosting;

/// <summary>Where log lines go.</summary>
public interface ILogSink
{
    void Write(LogKind kind, string message, Exception? exception);
}

/// <summary>How much a log line matters. Tests fail on the last two.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    MissingResource,
    Exception,
}
