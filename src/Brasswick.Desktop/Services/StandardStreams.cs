using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Brasswick.Desktop.Services;

/// <summary>
/// The program's output and error streams, written straight to their file descriptors. The console's own writers set
/// up the terminal on their first line, which fails where memory is short, so that the one line that explains why the
/// game cannot run would be lost to a second failure.
/// </summary>
internal static class StandardStreams
{
    private const int OutputDescriptor = 1;
    private const int ErrorDescriptor = 2;

    public static TextWriter Output { get; } = Open(OutputDescriptor, Console.Out);

    public static TextWriter Errors { get; } = Open(ErrorDescriptor, Console.Error);

    private static TextWriter Open(int descriptor, TextWriter console)
    {
        if (OperatingSystem.IsWindows())
            return console;

        var stream = new FileStream(new SafeFileHandle(descriptor, ownsHandle: false), FileAccess.Write, 1);
        return TextWriter.Synchronized(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true });
    }
}
