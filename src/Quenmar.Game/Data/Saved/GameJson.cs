using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenmar;

/// <summary>The JSON of saved records and packaged files: members by their declared names, enumerations as numbers.</summary>
public static class GameJson
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Converters = { new PositionConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is malformed, or is not such an object.</exception>
    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException("The value is null.", "$", 0, 0);

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <summary>Reads and writes a position as an object with x, y and z.</summary>
    private sealed class PositionConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            Position position = JsonSerializer.Deserialize<Position>(ref reader, options);
            return new Vector3(position.x, position.y, position.z);
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteNumber("x", value.X);
            writer.WriteNumber("y", value.Y);
            writer.WriteNumber("z", value.Z);
            writer.WriteEndObject();
        }

        /// <summary>The saved form of a position.</summary>
        private record struct Position(float x, float y, float z);
    }
}
