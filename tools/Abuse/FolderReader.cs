using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace NinefoldGuild.Tools;

/// <summary>
/// Reads a data folder as a killed game leaves it, by the format that the saves are documented to have, and without the
/// store that wrote them: a fault of the store cannot hide itself in its own reading.
/// </summary>
sealed class FolderReader(string password)
{
    const string Current = ".sav";
    const string Staged = ".new";
    const string StagedDeletion = ".del";
    const string Marker = "batch.commit";
    const string BackupFile = "CloudSave";

    // A file is AES-GCM over its text, as nonce, tag and cipher text, with its own name as associated data. The key
    // comes from the password by PBKDF2 with SHA-256.
    const int NonceSize = 12;
    const int TagSize = 16;
    const int Iterations = 20_000;
    static readonly byte[] salt = "save-store/1"u8.ToArray();

    readonly byte[]? key =
        password == "" ? null : Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA256, 32);

    /// <summary>A store's files as its next start will find them: a batch counts once its marker is down.</summary>
    /// <exception cref="InvalidDataException">A file that counts does not open, or holds no object.</exception>
    public SortedDictionary<string, string> ReadStore(string folder)
    {
        string[] files = Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder).Select(Path.GetFileName).OfType<string>()]
            : [];
        bool isCommitted = files.Contains(Marker);
        SortedDictionary<string, string> texts = new(StringComparer.Ordinal);
        var names = files.Where(file => file.EndsWith(Current) || (isCommitted && file.EndsWith(Staged)));
        foreach (string name in names.Select(Path.GetFileNameWithoutExtension).OfType<string>().Distinct())
        {
            if (isCommitted && files.Contains(name + StagedDeletion))
                continue;
            string file = isCommitted && files.Contains(name + Staged) ? name + Staged : name + Current;
            if (!files.Contains(file))
                continue;
            string text = Open(name, File.ReadAllBytes(Path.Combine(folder, file)), file);
            texts[name] = IsObject(text) ? text : throw new InvalidDataException($"{file} holds no object of values.");
        }
        return texts;
    }

    /// <summary>The backup's files, or none if there is no backup.</summary>
    /// <exception cref="InvalidDataException">The backup does not open, or one of its files is broken.</exception>
    public string[] ReadBackup(string folder)
    {
        string path = Path.Combine(folder, BackupFile + ".backup");
        if (!File.Exists(path))
            return [];
        string payload = Open(BackupFile, File.ReadAllBytes(path), Path.GetFileName(path));
        var entries = payload.Split("#SplitFile#").Select(entry => entry.Split("#SplitData#")).ToArray();
        return entries.All(parts => parts is [{ Length: > 0 }, var text] && IsObject(text))
            ? [.. entries.Select(parts => parts[0])]
            : throw new InvalidDataException("The backup holds a broken file.");
    }

    /// <summary>The same text as the game's own digest of a store's state.</summary>
    public static string Digest(SortedDictionary<string, string> texts) =>
        Stores.Digest(string.Join('\n', texts.Select(file => $"{file.Key}:{file.Value}")));

    string Open(string name, byte[] bytes, string file)
    {
        if (key is null)
            return Encoding.UTF8.GetString(bytes);
        if (bytes.Length < NonceSize + TagSize)
            throw new InvalidDataException($"{file} is cut short.");
        var plain = new byte[bytes.Length - NonceSize - TagSize];
        try
        {
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(
                bytes.AsSpan(0, NonceSize),
                bytes.AsSpan(NonceSize + TagSize),
                bytes.AsSpan(NonceSize, TagSize),
                plain,
                Encoding.UTF8.GetBytes(name)
            );
        }
        catch (CryptographicException error)
        {
            throw new InvalidDataException($"{file} does not open: {error.Message}");
        }
        return Encoding.UTF8.GetString(plain);
    }

    static bool IsObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
