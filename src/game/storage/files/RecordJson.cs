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

    /// <summary>
    /// Builds the formats of these types and of all that their fields hold, and writes a fresh one of each. The first
    /// save of a screen then need not wait for the serialiser to learn its types, nor for the code to be compiled.
    /// </summary>
    public static void Prepare(IEnumerable<Type> records)
    {
        var (seen, pending) = (new HashSet<Type>(), new Stack<Type>(records));
        while (pending.TryPop(out var type))
        {
            if (type.IsPrimitive || type == typeof(string) || !seen.Add(type))
            {
                continue;
            }

            _ = _options.GetTypeInfo(type);
            if (Fresh(type) is { } sample)
            {
                _ = Write(sample);
            }

            foreach (var inner in Inner(type))
            {
                pending.Push(inner);
            }
        }
    }

    private static IEnumerable<Type> Inner(Type type) =>
        type.IsArray ? [type.GetElementType()!]
        : type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.FieldType)
            .Concat(type.IsGenericType ? type.GetGenericArguments() : []);

    private static object? Fresh(Type type) =>
        type.IsArray ? Array.CreateInstance(type.GetElementType()!, 0)
        : type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null && !type.IsAbstract ? Activator.CreateInstance(type)
        : null;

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
