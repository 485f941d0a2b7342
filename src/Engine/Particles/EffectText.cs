using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AethraClash.Engine;

/// <summary>A value that a recipe writes as a short text, such as "2..5" or "0 > 1 outQuad".</summary>
interface IEffectText<out T>
{
    /// <exception cref="FormatException">The text is not such a value.</exception>
    static abstract T Parse(string text);
}

/// <summary>Reads such a text, or a bare number, from JSON.</summary>
sealed class EffectText<T> : JsonConverter<T>
    where T : IEffectText<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        try
        {
            return T.Parse(
                reader.TokenType == JsonTokenType.Number
                    ? reader.GetSingle().ToString(CultureInfo.InvariantCulture)
                    : reader.GetString() ?? ""
            );
        }
        catch (FormatException exception)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Recipes are only read.");
}
