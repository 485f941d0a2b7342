/*
 * Reads a vector from JSON as a pair or a lone number, so 3 becomes (3, 3), and writes it as a
 * pair in either case.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AethraClash.Engine;

/// <summary>Vectors stand in content as <c>[x, y]</c>, or as one number for both.</summary>
sealed class Vector2Converter : JsonConverter<Vector2>
{
    /// <summary>
    /// An array of one or three numbers fails the two-element pattern and throws, which
    /// Content.ReadJson reports with the file and line.
    /// </summary>
    public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number ? new(reader.GetSingle())
        : JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y] ? new(x, y)
        : throw new JsonException("A vector is written [x, y].");

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
}
