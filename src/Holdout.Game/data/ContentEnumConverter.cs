/*
 * Plugs into System.Text.Json so that enum values in content files are read and written as names.
 * The serializer asks CanConvert about a type, CreateConverter builds an Exact closed over that
 * enum, and EnumText does the name lookup. A refused value raises a JsonException, which
 * ContentSet.Parse turns into a ContentException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Holdout.Game.Data;

/// <summary>Content names enumeration values by their exact member name; numbers are refused.</summary>
public sealed class ContentEnumConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Exact<>).MakeGenericType(typeToConvert))!;

    sealed class Exact<T> : JsonConverter<T> where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // The token test comes first because GetString throws InvalidOperationException on a
            // number token, which ContentSet.Parse does not catch.
            if (reader.TokenType == JsonTokenType.String && EnumText<T>.TryParse(reader.GetString(), out T value))
                return value;
            throw new JsonException(Expected());
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(EnumText<T>.Name(value));

        static string Expected()
        {
            IReadOnlyList<string> names = EnumText<T>.Names;
            string list = names.Count <= 8 ? string.Join(", ", names) : names[0] + ", " + names[1] + " ... " + names[names.Count - 1];
            return "a " + typeof(T).Name + " member name (" + list + ")";
        }
    }
}
