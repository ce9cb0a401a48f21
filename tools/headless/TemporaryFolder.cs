namespace Trelon.Headless;

/// <summary>A data folder that outlives one run, for a game that is closed and started again.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("marvolt-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A provider's thread may still be writing there; the system clears its own temporary files.
        }
    }
}
