using System.Globalization;
using System.Text;

namespace Trelon.Engine;

public enum Severity { Info, Error, Exception }

public readonly record struct LogEntry(Severity Severity, string Message, Exception? Exception = null);

/// <summary>Writes to the host's console and to a file of bounded size in the data folder, from any thread.</summary>
public static class Log
{
    public const string FileName = "log.txt", OlderFileName = "log.old.txt";
    public const int LargestFile = 256 * 1024;

    private static readonly Lock Gate = new();
    private static string? folder;
    private static TextWriter? console;

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new(Severity.Info, message));

    public static void Error(string message) => Write(new(Severity.Error, message));

    public static void Exception(Exception exception) => Write(new(Severity.Exception, exception.ToString(), exception));

    /// <summary>Runs an action and logs what it throws.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Open(string dataFolder, TextWriter? hostConsole)
    {
        lock (Gate) (folder, console) = (dataFolder, hostConsole);
    }

    internal static void Close()
    {
        lock (Gate) folder = null;
    }

    private static void Write(LogEntry entry)
    {
        var line = string.Create(
            CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry.Severity}: {entry.Message}");
        lock (Gate)
        {
            try
            {
                console?.WriteLine(line);
                if (folder is not null) Append(folder, Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A log that can't be written has nowhere to say so, and must not stop the game.
            }
            Written?.Invoke(entry);
        }
    }

    private static void Append(string folder, byte[] line)
    {
        var file = new FileInfo(Path.Combine(folder, FileName));
        var path = file.FullName;
        if (file.Exists && file.Length + line.Length > LargestFile)
        {
            file.MoveTo(Path.Combine(folder, OlderFileName), overwrite: true);
        }
        File.AppendAllBytes(path, line);
    }
}
