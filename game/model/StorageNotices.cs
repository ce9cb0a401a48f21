/*
 * Turns storage troubles into notices for the player, all under one title. Application reports a
 * save set aside at startup once, then asks for new troubles on each frame after the interface is
 * up.
 */
using Trelon.UIs;

namespace Trelon.Marvolt;

/// <summary>Tells the player when something that should have been kept wasn't.</summary>
public static class StorageNotices
{
    public static Localization Title { get; } = new("Saved game", "Partida guardada");

    /// <summary>
    /// The first text is English, the second Spanish.
    /// </summary>
    public static Localization Unplayable { get; } = new(
        "Your saved game could not be read. A copy has been kept aside, and you will begin a new life.",
        "No se pudo leer tu partida guardada. Se ha conservado una copia y empezarás una vida nueva.");

    public static Localization Damaged { get; } = new(
        "The file with your game and settings was damaged. A copy has been kept aside, and a new file was started.",
        "El archivo con tu partida y tus ajustes estaba dañado. Se ha conservado una copia y se ha creado uno nuevo.");

    public static Localization NotWritten { get; } = new(
        "Your progress cannot be saved right now. Check that the disk has free space; the game will keep trying.",
        "Ahora mismo no se puede guardar tu progreso. Comprueba que quede espacio en el disco; el juego seguirá intentándolo.");

    internal static void TellOfUnplayableSave() => Tell(Unplayable);

    /// <summary>
    /// Taking a trouble removes the need to remember what was told. The loop empties what is
    /// waiting, so two troubles in one frame give two notices, and whatever isn't SetAside is told
    /// as NotWritten.
    /// </summary>
    internal static void TellOfNewTroubles()
    {
        while (Preferences.TryTakeTrouble(out var trouble)) Tell(trouble == StorageTrouble.SetAside ? Damaged : NotWritten);
    }

    /// <summary>
    /// Detached, because no caller waits for the notice to end.
    /// </summary>
    private static void Tell(Localization message) => Notification.Inform(Title, message).Detach();
}
