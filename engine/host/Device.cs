namespace Trelon.Engine;

/// <summary>The computer that the game runs on.</summary>
public static class Device
{
    /// <summary>A two-letter code, such as "en" or "es".</summary>
    public static string Language => Runtime.Host.Language;

    public static string DataFolder => Runtime.Host.DataFolder;

    public static void OpenPage(string address) => Runtime.Host.OpenPage(address);

    public static void Quit() => Runtime.Host.Quit();
}
