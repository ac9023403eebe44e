using System.Security.Cryptography;
using System.Text;

namespace NinefoldGuild.Engine;

/// <summary>Seals a file's text with AES-GCM, as nonce, tag and cipher text. An empty password leaves it plain.</summary>
public sealed class SaveCipher
{
    public const int KeyCheckSize = 8;

    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int Iterations = 20_000;

    /// <summary>What sealing adds to the bytes.</summary>
    public const int Overhead = NonceSize + TagSize;

    // Changing the salt or the number of iterations makes every existing save unreadable.
    static ReadOnlySpan<byte> Salt => "save-store/1"u8;

    readonly byte[]? key;

    public SaveCipher(string password)
    {
        if (password == "")
        {
            KeyCheck = new byte[KeyCheckSize];
            return;
        }

        key = Rfc2898DeriveBytes.Pbkdf2(password, Salt, Iterations, HashAlgorithmName.SHA256, KeySize);
        KeyCheck = HMACSHA256.HashData(key, "key check"u8)[..KeyCheckSize];
    }

    /// <summary>Whether the files are sealed at all.</summary>
    public bool IsSealing => key is not null;

    /// <summary>
    /// The first bytes of a code made from a fixed text under the key (zeros without one): the same in every file of one
    /// password, so that a file of another password can be told from a damaged one. It does not give the key away.
    /// </summary>
    public byte[] KeyCheck { get; }

    /// <summary>The name is sealed in too, so that one file cannot pass for another.</summary>
    public byte[] Seal(string name, string text) => Seal(Encoding.UTF8.GetBytes(name), Encoding.UTF8.GetBytes(text));

    /// <exception cref="CryptographicException">The bytes were altered, or sealed under another password.</exception>
    public string Open(string name, ReadOnlySpan<byte> bytes) =>
        Encoding.UTF8.GetString(Open(Encoding.UTF8.GetBytes(name), bytes));

    /// <summary>Seals the bytes, with others that are not hidden but must not change either.</summary>
    public byte[] Seal(ReadOnlySpan<byte> bound, ReadOnlySpan<byte> plain)
    {
        if (key is null)
            return plain.ToArray();

        var bytes = new byte[Overhead + plain.Length];
        var nonce = bytes.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(nonce, plain, bytes.AsSpan(Overhead), bytes.AsSpan(NonceSize, TagSize), bound);
        return bytes;
    }

    /// <exception cref="CryptographicException">The bytes were altered, or sealed under another password.</exception>
    public byte[] Open(ReadOnlySpan<byte> bound, ReadOnlySpan<byte> bytes)
    {
        if (key is null)
            return bytes.ToArray();
        if (bytes.Length < Overhead)
            throw new CryptographicException("The file is cut short.");

        var plain = new byte[bytes.Length - Overhead];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(bytes[..NonceSize], bytes[Overhead..], bytes[NonceSize..Overhead], plain, bound);
        return plain;
    }
}
