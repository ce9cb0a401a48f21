using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Trelon.Core;

/// <summary>
/// The JSON of stored values: compact, public fields and properties in declaration order, enumerations as numbers, and the
/// same under every culture.
/// </summary>
public static class StoredJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        // The text never goes into a web page, so accents can stay readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new Fractional<float>(), new Fractional<double>() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { InDeclarationOrder } },
    };

    /// <summary>The first value of a type takes many times longer than the rest; this gets it over with, on any thread.</summary>
    public static void Rehearse<Type>(Type sample) => Read<Type>(Write(sample));

    internal static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text isn't JSON of that type.</exception>
    internal static Type Read<Type>(string text) => JsonSerializer.Deserialize<Type>(text, Options)!;

    // The serializer would put all properties before all fields. A property's backing field tells where it was declared.
    private static void InDeclarationOrder(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            var member = (MemberInfo)property.AttributeProvider!;
            var field = member as FieldInfo ?? member.DeclaringType!.GetField(
                $"<{member.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
            property.Order = field?.MetadataToken ?? int.MaxValue;
        }
    }

    /// <summary>Writes a whole number as 1000.0, and what JSON has no number for (NaN, the infinities) as text.</summary>
    private sealed class Fractional<Number> : JsonConverter<Number> where Number : struct, IFloatingPointIeee754<Number>
    {
        private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

        public override Number Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions _) => reader.TokenType switch
        {
            JsonTokenType.Number => Number.Parse(reader.ValueSpan, NumberStyles.Float, Culture),
            JsonTokenType.String when Number.TryParse(reader.GetString(), NumberStyles.Float, Culture, out var named) => named,
            _ => throw new JsonException(),
        };

        public override void Write(Utf8JsonWriter writer, Number value, JsonSerializerOptions options)
        {
            var text = value.ToString(Number.IsInteger(value) ? "F1" : "R", Culture);
            if (Number.IsFinite(value))
                writer.WriteRawValue(text, skipInputValidation: true);
            else
                writer.WriteStringValue(text);
        }
    }
}
