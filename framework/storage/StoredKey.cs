using System.Text.Json;

namespace Trelon.Core;

/// <summary>
/// One key of the stored preferences. Integers, floats and texts are kept as such, a bool as 1 or 0, and all else as JSON.
/// </summary>
internal sealed class StoredKey<Type>(string name)
{
    public bool WasSetAside { get; private set; }

    /// <summary>Reads in the encoding of the value at hand. False if there is nothing, or nothing readable.</summary>
    public bool TryRead(Type current, out Type value)
    {
        value = current;
        if (!Preferences.Has(name))
            return false;

        try
        {
            value = KindOf(current) switch
            {
                int => (Type)Found(Preferences.FindInt(name)),
                float => (Type)Found(Preferences.FindFloat(name)),
                string => (Type)Found(Preferences.FindString(name)),
                bool => (Type)(object)(Found(Preferences.FindInt(name)) is 1),
                _ => StoredJson.Read<Type>((string)Found(Preferences.FindString(name))),
            };
            return true;
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            SetAside(failure.Message);
            return false;
        }
    }

    // A write that fails is the preferences' to report and to try again.
    public void Write(Type value) => _ = KindOf(value) switch
    {
        int number => Preferences.Set(name, number),
        float number => Preferences.Set(name, number),
        string text => Preferences.Set(name, text),
        bool flag => Preferences.Set(name, flag ? 1 : 0),
        _ => Preferences.Set(name, StoredJson.Write(value)),
    };

    public void Delete()
    {
        if (Preferences.Has(name))
            Preferences.Delete(name);
    }

    /// <summary>Moves what is stored, unchanged, to a key that is free.</summary>
    public void SetAside(string reason)
    {
        if (!Preferences.Has(name))
            return;

        var number = 1;
        while (Preferences.Has(AsideKey(number)))
            number++;

        // The move is one transaction, and a failed one is part of every later write: the original can't go without its copy.
        Preferences.Move(name, AsideKey(number));
        WasSetAside = true;
        Log.Error($"The stored value \"{name}\" can't be used and is set aside as \"{AsideKey(number)}\": {reason}");
    }

    private static object Found(object? stored) => stored ?? throw new FormatException("It is a value of another kind.");

    // A missing text is still a text, not JSON.
    private static object? KindOf(Type value) => value is null && typeof(Type) == typeof(string) ? string.Empty : value;

    private string AsideKey(int number) => $"{name}/Unreadable/{number}";
}
