using System.Security.Cryptography;
using System.Text;

namespace Trickbox.Game;

/// <summary>Turns saved values into text that cannot be read, edited or moved to another key by hand.</summary>
internal sealed record EntryCipher(string Password)
{
    const int NonceSize = 12;
    const int TagSize = 16;

    public int Salt { get; init; }
    public bool Enciphers { get; init; } = true;

    /// <summary>Also scrambles the value's bytes with a hash of its key.</summary>
    public bool Mixes { get; init; }

    public string Encrypt(string key, string value)
    {
        var name = Encoding.UTF8.GetBytes(key);
        var plain = Mix(name, Encoding.UTF8.GetBytes(value));
        if (!Enciphers) return Convert.ToBase64String(plain);

        // The nonce follows from the entry, so that the same game always writes the same save.
        var secret = Secret();
        var nonce = HMACSHA256.HashData(secret, (byte[])[.. name, 0, .. plain])[..NonceSize];
        var tag = new byte[TagSize];
        var body = new byte[plain.Length];
        using var aes = new AesGcm(secret, TagSize);
        aes.Encrypt(nonce, plain, body, tag, name);
        return Convert.ToBase64String([.. nonce, .. tag, .. body]);
    }

    /// <summary>The value, or null when <paramref name="text"/> was not written by this cipher for this key.</summary>
    public string? Decrypt(string key, string text)
    {
        var name = Encoding.UTF8.GetBytes(key);
        try
        {
            var stored = Convert.FromBase64String(text);
            var plain = Enciphers ? Open(name, stored) : stored;
            return Encoding.UTF8.GetString(Mix(name, plain));
        }
        catch (Exception error) when (error is FormatException or AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    byte[] Open(byte[] name, ReadOnlySpan<byte> stored)
    {
        if (stored.Length < NonceSize + TagSize) throw new FormatException("The entry is cut short.");
        var body = stored[(NonceSize + TagSize)..];
        var plain = new byte[body.Length];
        using var aes = new AesGcm(Secret(), TagSize);
        aes.Decrypt(stored[..NonceSize], body, stored.Slice(NonceSize, TagSize), plain, name);
        return plain;
    }

    byte[] Secret() => SHA256.HashData(Encoding.UTF8.GetBytes($"{Salt}:{Password}"));

    byte[] Mix(byte[] name, byte[] value)
    {
        if (!Mixes) return value;
        var operand = SHA256.HashData(name);
        return [.. value.Select((part, i) => (byte)(part ^ operand[i % operand.Length]))];
    }
}
