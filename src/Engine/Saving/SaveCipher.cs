using System.Security.Cryptography;
using System.Text;

namespace NinefoldGuild.Engine;

/// <summary>Seals a file's text with AES-GCM, as nonce, tag and cipher text. An empty password leaves it plain.</summary>
public sealed class SaveCipher(string password)
{
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;
    const int Iterations = 20_000;

    // Changing the salt or the number of iterations makes every existing save unreadable.
    static ReadOnlySpan<byte> Salt => "save-store/1"u8;

    readonly byte[]? key =
        password == ""
            ? null
            : Rfc2898DeriveBytes.Pbkdf2(password, Salt, Iterations, HashAlgorithmName.SHA256, KeySize);

    /// <summary>The name is sealed in too, so that one file cannot pass for another.</summary>
    public byte[] Seal(string name, string text)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text);
        if (key is null)
            return plain;

        var bytes = new byte[HeaderSize + plain.Length];
        var nonce = bytes.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(
            nonce,
            plain,
            bytes.AsSpan(HeaderSize),
            bytes.AsSpan(NonceSize, TagSize),
            Encoding.UTF8.GetBytes(name)
        );
        return bytes;
    }

    /// <exception cref="CryptographicException">The bytes were altered, or sealed under another password.</exception>
    public string Open(string name, ReadOnlySpan<byte> bytes)
    {
        if (key is null)
            return Encoding.UTF8.GetString(bytes);
        if (bytes.Length < HeaderSize)
            throw new CryptographicException("The file is cut short.");

        var plain = new byte[bytes.Length - HeaderSize];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(
            bytes[..NonceSize],
            bytes[HeaderSize..],
            bytes[NonceSize..HeaderSize],
            plain,
            Encoding.UTF8.GetBytes(name)
        );
        return Encoding.UTF8.GetString(plain);
    }
}
