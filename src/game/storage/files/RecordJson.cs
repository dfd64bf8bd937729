using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Brimlet;

/// <summary>The JSON of the record files: a data object's public fields in declaration order, in plain ASCII.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions _options = RegisterJsonImporter();

    public static string Write(object data) => JsonSerializer.Serialize(data, _options);

    /// <summary>Throws <see cref="JsonException"/> for a text that is no such object. The text "null" gives null.</summary>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, _options);

    private static JsonSerializerOptions RegisterJsonImporter() => new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields, WriteNulls } },
        Converters = { new NumberConverter<double>(), new NumberConverter<float>(), new TextConverter() },
    };

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
        {
            type.Properties.Remove(member);
        }
    }

    // Nullability is checked when reading only: a stray null must not cost the player a save.
    private static void WriteNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => !member.PropertyType.IsValueType))
        {
            member.IsGetNullable = true;
        }
    }

    /// <summary>Fifteen significant digits, and never the look of an integer: 5 is "5.0".</summary>
    private sealed class NumberConverter<T> : JsonConverter<T> where T : struct, INumber<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            T.CreateSaturating(reader.GetDouble()) is var number && T.IsFinite(number)
                ? number
                : throw new JsonException("A number is out of range.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            var text = (T.IsFinite(value) ? double.CreateChecked(value) : 0).ToString("G15", CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }

    /// <summary>Escapes by UTF-16 code unit, so that even a name cut in the middle of an emoji is read back.</summary>
    private sealed class TextConverter : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader is { TokenType: JsonTokenType.String, ValueIsEscaped: true }
                ? Regex.Unescape(Encoding.UTF8.GetString(reader.ValueSpan))
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteRawValue($"\"{string.Concat(value.Select(Escape))}\"");

        private static string Escape(char unit) => unit switch
        {
            '"' or '\\' => $"\\{unit}",
            '\b' => "\\b",
            '\t' => "\\t",
            '\n' => "\\n",
            '\f' => "\\f",
            '\r' => "\\r",
            < ' ' or > '~' => $"\\u{(int)unit:X4}",
            _ => unit.ToString(),
        };
    }
}
