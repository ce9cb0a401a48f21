namespace Trelon;

/// <summary>Small helpers for every layer.</summary>
public static class Common
{
    // Chance.Value can be exactly 1, which must still pick the last element.
    private const float IndexMargin = 0.01f;

    /// <summary>Calls the function with the value and gives the value back.</summary>
    public static T Also<T>(this T value, Action<T> action)
    {
        action(value);
        return value;
    }

    /// <summary>Calls the function and gives the value back.</summary>
    public static T Exec<T>(this T value, Action action)
    {
        action();
        return value;
    }

    public static R Run<T, R>(this T value, Func<T, R> function) => function(value);

    public static T Random<T>(this List<T> list) => list[RandomIndex(list.Count)];

    public static T Random<T>(this T[] array) => array[RandomIndex(array.Length)];

    /// <summary>Draws an element and removes the first one equal to it.</summary>
    public static T TakeRandom<T>(this List<T> list)
    {
        var element = list.Random();
        list.Remove(element);
        return element;
    }

    /// <summary>Visits a copy of the sequence in random order.</summary>
    public static void RandomLoop<T>(this IEnumerable<T> sequence, Action<T> visit) => sequence.RandomLoop(element =>
    {
        visit(element);
        return true;
    });

    /// <summary>Visits a copy of the sequence in random order until the function gives false.</summary>
    public static void RandomLoop<T>(this IEnumerable<T> sequence, Func<T, bool> visit)
    {
        var left = sequence.ToList();
        while (left.Count > 0)
        {
            if (!visit(left.TakeRandom()))
                return;
        }
    }

    /// <summary>Reads an html colour. A text that is none gives transparent black.</summary>
    public static Colour Color(string color) => Colour.TryParse(color, out var colour) ? colour : default;

    public static string ToHex(this byte[] bytes) => Convert.ToHexString(bytes);

    private static int RandomIndex(int count) => (int)(Chance.Value * (count - IndexMargin));
}
