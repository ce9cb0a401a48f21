/*
 * Keeps colours as floating-point channels and turns them into bytes only for Skia. Text comes in
 * through TryParse, on which Parse rests, and FromBytes scales its bytes to 0 to 1; ToSkia goes
 * the other way through ToByte, which is where channels out of range are clamped.
 */
using System.Globalization;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public static Colour Parse(string html) =>
        TryParse(html, out var colour) ? colour : throw new FormatException($"\"{html}\" is not a colour.");

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or an html colour name. Anything else gives white.</summary>
    public static bool TryParse(string? html, out Colour colour)
    {
        colour = White;
        if (html is not ['#', .. var digits])
        {
            // FromName doesn't throw on an unknown name, so IsKnownColor is what tells success
            // from failure.
            var named = System.Drawing.Color.FromName(html ?? "");
            if (named.IsKnownColor) colour = FromBytes(named.R, named.G, named.B, named.A);
            return named.IsKnownColor;
        }

        // Short forms double each digit, and a missing alpha becomes opaque: F80 turns into
        // FF8800, then FF8800FF, whose top byte is red.
        if (digits.Length is 3 or 4) digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6) digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits)) return false;
        colour = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>
    /// The share isn't clamped, so one outside 0 to 1 runs past either end.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float share) => new(
        float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static Colour FromBytes(byte r, byte g, byte b, byte a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
