namespace Trelon;

/// <summary>The numbers are stored in the player's preferences.</summary>
public enum Languages
{
    None = 0,
    English = 1,
    Spanish = 2,
}
