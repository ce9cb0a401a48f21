using Trelon.Core;

namespace Trelon;

/// <summary>Keeps the player's language, looks texts up by key, and rewrites the labels when the language changes.</summary>
public class Language : Singleton<Language>.Class
{
    // Made before the service registers, so that the kernel has read it by the time Initialize runs.
    private static readonly Store<int> Preference = new("Settings/Language", (int)Languages.None);

    private static readonly Dictionary<string, Localization> Localizations = [];

    static Language() => Singleton<Language>.Register();

    internal static HashSet<Localizable> Localizables { get; } = [];

    /// <summary>False until start-up has loaded the texts and the player's choice.</summary>
    internal static bool Loaded => Localizations.Count > 0;

    public static Languages Selected
    {
        get => (Languages)Preference.Value;
        set
        {
            Preference.Set((int)value, true);
            RefreshLabels();
        }
    }

    public override void Initialize(Configuration configuration)
    {
        foreach (var (key, texts) in Translations.All)
            Localizations.Add(key, texts);

        if (Preference.Has)
            RefreshLabels();
        else
            Selected = Device.Language == "es" ? Languages.Spanish : Languages.English;
    }

    /// <summary>The texts of a key. An unknown key is logged and stands for itself.</summary>
    public static Localization Localize(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            Log.Error("Null translation given");
            return default;
        }
        if (Localizations.TryGetValue(id, out var texts))
            return texts;

        Log.Error($"Translation {id} not found");
        return new Localization(id, id);
    }

    private static void RefreshLabels()
    {
        Localizables.RemoveWhere(label => !label.Exists);
        foreach (var label in Localizables.ToList())
            label.Refresh();
    }
}
