namespace Trelon.Desktop;

/// <summary>The folder of the saved game, held against a second copy, which would write over the first one's saves.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "lock";

    private readonly FileStream claim;

    /// <summary>Creates the folder if need be. The system lets go of it when the process ends, however it ends.</summary>
    public DataFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new StartupException("The data folder has no name; give one with --data-dir.");
        try
        {
            Path = Directory.CreateDirectory(path).FullName;

            // The lock may be left from better days, so opening it doesn't prove that files can be made here.
            File.Create(Inside(System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            claim = File.Open(Inside(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == HeldByAnother)
        {
            throw new StartupException($"Marvolt is already running on the data folder \"{path}\".", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" can't be written; choose another with --data-dir.", failure);
        }
    }

    /// <summary>Empty for a user who has no home.</summary>
    public static string Default =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } applications ? System.IO.Path.Combine(applications, Window.Title) : "";

    public string Path { get; }

    /// <summary>A sharing violation on Windows, and elsewhere the system's own number for EWOULDBLOCK.</summary>
    private static int HeldByAnother =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public void Dispose() => claim.Dispose();

    private string Inside(string name) => System.IO.Path.Combine(Path, name);
}
