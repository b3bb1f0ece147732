using System.Text.Json;

namespace Trickbox.Game;

/// <summary>Reads the records that services answer with.</summary>
static class JsonRecord
{
    /// <summary>An empty text gives no record and no error; a text that is not such a record gives the error.</summary>
    public static T? Read<T>(string text, out string? error) where T : class
    {
        error = null;
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException e)
        {
            error = e.Message;
            return null;
        }
    }
}
