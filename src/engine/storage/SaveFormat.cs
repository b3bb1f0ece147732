using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Trickbox.Engine;

/// <summary>The bytes of a save: a line with a checksum, then the entries as JSON, in a group for each type.</summary>
static class SaveFormat
{
    const string Ints = "ints";
    const string Floats = "floats";
    const string Texts = "texts";

    /// <summary>Of a key named in the log.</summary>
    const int ShownKeyLength = 60;

    public static byte[] Encode(IReadOnlyDictionary<string, object> entries)
    {
        var body = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(body, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteGroup<int>(json, Ints, entries);
            WriteGroup<float>(json, Floats, entries);
            WriteGroup<string>(json, Texts, entries);
            json.WriteEndObject();
        }
        return [.. Header(body.WrittenSpan), .. body.WrittenSpan];
    }

    /// <summary>What <see cref="Encode"/> made, and the keys that were found more than once, of which the first is kept.</summary>
    /// <exception cref="FormatException">The bytes are not, to the last one, a save: whatever they hold is no use.</exception>
    public static (Dictionary<string, object> Entries, List<string> Doubled) Decode(byte[] bytes)
    {
        var bodyStart = Array.IndexOf(bytes, (byte)'\n') + 1;
        if (!bytes.AsSpan(..bodyStart).SequenceEqual(Header(bytes.AsSpan(bodyStart..))))
            throw new FormatException("It is damaged: its checksum does not match.");

        var entries = new Dictionary<string, object>();
        var doubled = new List<string>();
        try
        {
            using var json = JsonDocument.Parse(bytes.AsMemory(bodyStart..));
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException($"It holds a JSON {Kind(json.RootElement)}, not groups of entries.");
            ReadGroup(json.RootElement, Ints, "a whole number", text =>
                int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null);
            ReadGroup(json.RootElement, Floats, "a number", text =>
                float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null);
            ReadGroup(json.RootElement, Texts, "a text", text => text);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // InvalidOperationException: a string that is not Unicode, such as half of a surrogate pair.
            throw new FormatException($"It is no save: {e.Message}", e);
        }
        return (entries, doubled);

        void ReadGroup(JsonElement root, string name, string what, Func<string, object?> parse)
        {
            if (!root.TryGetProperty(name, out var group)) throw new FormatException($"It has no group of {name}.");
            if (group.ValueKind != JsonValueKind.Object)
                throw new FormatException($"Its {name} are a JSON {Kind(group)}, not a group.");

            foreach (var entry in group.EnumerateObject())
            {
                var key = LogText.Escape(entry.Name, ShownKeyLength);
                if (entry.Value.ValueKind != JsonValueKind.String)
                    throw new FormatException($"{key} in the {name} is a JSON {Kind(entry.Value)}, not {what} in quotes.");

                var text = entry.Value.GetString()!;
                var value = parse(text) ?? throw new FormatException($"{key} in the {name} is {LogText.Escape(text, 40)}, not {what}.");
                if (entries.TryAdd(entry.Name, value)) continue;
                doubled.Add($"{key} is in the save twice, the second time in the {name}; the first is kept.");
            }
        }
    }

    static string Kind(JsonElement element) => element.ValueKind.ToString().ToLowerInvariant();

    // Numbers are written as text too, since JSON has no word for infinity.
    static void WriteGroup<T>(Utf8JsonWriter json, string name, IReadOnlyDictionary<string, object> entries)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in entries)
        {
            if (value is T) json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
        }
        json.WriteEndObject();
    }

    /// <summary>The checksum is 64-bit FNV-1a: it is there to notice accidents, not to stop anyone.</summary>
    internal static byte[] Header(ReadOnlySpan<byte> body)
    {
        var hash = 0xcbf29ce484222325;
        foreach (var next in body) hash = (hash ^ next) * 0x100000001b3;
        return Encoding.ASCII.GetBytes($"save 1 {hash:x16}\n");
    }
}
