using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Brasswick.Desktop.Services;

/// <summary>The log in the data folder: the current file and the one before it, each of limited size.</summary>
internal sealed class FileLog : ILogSink, IDisposable
{
    public const int MaxFileBytes = 1 << 20;

    private readonly Logger logger;

    public FileLog(string dataFolder)
    {
        Folder = Path.Combine(dataFolder, "logs");
        logger = new LoggerConfiguration().WriteTo.File(
            Path.Combine(Folder, "brasswick.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: MaxFileBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2).CreateLogger();
    }

    public string Folder { get; }

    public void Write(LogKind kind, string message, Exception? exception) =>
        logger.Write(LevelOf(kind), exception, "{Line:l}", message);

    /// <summary>Writes out what is still held and closes the file; the reason when that failed, as on a full disk.</summary>
    public string? Close()
    {
        try
        {
            logger.Dispose();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }

    /// <summary>Closes the file where nothing is left to tell of a failure.</summary>
    public void Dispose() => Close();

    private static LogEventLevel LevelOf(LogKind kind) => kind switch
    {
        LogKind.Info => LogEventLevel.Information,
        LogKind.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
