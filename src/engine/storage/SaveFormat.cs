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

    /// <summary>Null when the bytes are not, to the last one, what <see cref="Encode"/> made.</summary>
    public static Dictionary<string, object>? Decode(byte[] bytes)
    {
        var bodyStart = Array.IndexOf(bytes, (byte)'\n') + 1;
        if (!bytes.AsSpan(..bodyStart).SequenceEqual(Header(bytes.AsSpan(bodyStart..)))) return null;

        using var json = JsonDocument.Parse(bytes.AsMemory(bodyStart..));
        var entries = new Dictionary<string, object>();
        ReadGroup(Ints, text => int.Parse(text, CultureInfo.InvariantCulture));
        ReadGroup(Floats, text => float.Parse(text, CultureInfo.InvariantCulture));
        ReadGroup(Texts, text => text);
        return entries;

        void ReadGroup(string name, Func<string, object> parse)
        {
            foreach (var entry in json.RootElement.GetProperty(name).EnumerateObject())
                entries[entry.Name] = parse(entry.Value.GetString()!);
        }
    }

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
    static byte[] Header(ReadOnlySpan<byte> body)
    {
        var hash = 0xcbf29ce484222325;
        foreach (var next in body) hash = (hash ^ next) * 0x100000001b3;
        return Encoding.ASCII.GetBytes($"save 1 {hash:x16}\n");
    }
}
