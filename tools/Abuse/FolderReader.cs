using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace NinefoldGuild.Tools;

/// <summary>
/// Reads a data folder as a killed game leaves it, by the format that the saves are documented to have, and without the
/// store that wrote them: a fault of the store cannot hide itself in its own reading. By default the folders are on the
/// computer's own disk.
/// </summary>
sealed partial class FolderReader(string password, IDisk? disk = null)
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

    readonly IDisk disk = disk ?? new LocalDisk();

    /// <summary>A store's files as its next start will find them.</summary>
    /// <exception cref="InvalidDataException">A file that counts does not open, or holds no object.</exception>
    public SortedDictionary<string, string> ReadStore(string folder)
    {
        string[] files = [.. disk.List(folder)];
        var generations = files
            .Select(file => Generation().Match(file))
            .Where(match => match.Success)
            .Select(match => (Number: long.Parse(match.Groups[1].Value), File: match.Value))
            .ToList();
        return generations.Count > 0
            ? ReadGeneration(folder, generations.MaxBy(generation => generation.Number))
            : ReadFiles(folder, files);
    }

    /// <summary>
    /// The newest generation, which holds every file. It is renamed into place only once it is whole, so a kill can never
    /// leave it broken.
    /// </summary>
    SortedDictionary<string, string> ReadGeneration(string folder, (long Number, string File) generation) =>
        ReadGeneration(generation.File, disk.Read(Path.Combine(folder, generation.File)));

    /// <summary>The files of a generation, from its bytes and the name that it has in its folder or is written under.</summary>
    /// <exception cref="InvalidDataException">It does not open, or holds no object of files.</exception>
    public SortedDictionary<string, string> ReadGeneration(string name, byte[] bytes)
    {
        const int HeaderSize = 18;
        var generation = (Number: long.Parse(GenerationNumber().Match(name).Groups[1].Value), File: name);
        var header = bytes.AsSpan(0, Math.Min(HeaderSize, bytes.Length));
        if (header.Length < HeaderSize || !header[..4].SequenceEqual("NGSV"u8) || header[4] != 1)
            throw new InvalidDataException($"{generation.File} is not a generation of saves.");
        if (!SHA256.HashData(header[..14]).AsSpan(0, 4).SequenceEqual(header[14..18]))
            throw new InvalidDataException($"{generation.File} has a broken header.");

        string text;
        if (header[5] == 1)
        {
            var data = new byte[8 + HeaderSize];
            BinaryPrimitives.WriteInt64LittleEndian(data, generation.Number);
            header.CopyTo(data.AsSpan(8));
            text = Open(data, bytes.AsSpan(HeaderSize), generation.File);
        }
        else
        {
            var body = bytes.AsSpan(HeaderSize);
            text =
                body.Length >= 32 && SHA256.HashData(body[32..]).AsSpan().SequenceEqual(body[..32])
                    ? Encoding.UTF8.GetString(body[32..])
                    : throw new InvalidDataException($"{generation.File} does not match its hash.");
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            SortedDictionary<string, string> texts = new(StringComparer.Ordinal);
            foreach (var file in document.RootElement.EnumerateObject())
            {
                texts[file.Name] =
                    file.Value.ValueKind == JsonValueKind.Object
                        ? file.Value.GetRawText()
                        : throw new InvalidDataException($"{generation.File} holds a broken {file.Name}.");
            }
            return texts;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{generation.File} holds no object of files.");
        }
    }

    /// <summary>The first format, a file for each name: a batch counts once its marker is down.</summary>
    SortedDictionary<string, string> ReadFiles(string folder, string[] files)
    {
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
            string text = Open(name, disk.Read(Path.Combine(folder, file)), file);
            texts[name] = IsObject(text) ? text : throw new InvalidDataException($"{file} holds no object of values.");
        }
        return texts;
    }

    /// <summary>A file as the first format kept it, as a game of that version would have left it.</summary>
    public byte[] SealInFirstFormat(string name, string text)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text);
        if (key is null)
            return plain;
        var bytes = new byte[NonceSize + TagSize + plain.Length];
        RandomNumberGenerator.Fill(bytes.AsSpan(0, NonceSize));
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(
            bytes.AsSpan(0, NonceSize),
            plain,
            bytes.AsSpan(NonceSize + TagSize),
            bytes.AsSpan(NonceSize, TagSize),
            Encoding.UTF8.GetBytes(name)
        );
        return bytes;
    }

    /// <summary>The backup's files, or none if there is no backup.</summary>
    /// <exception cref="InvalidDataException">The backup does not open, or one of its files is broken.</exception>
    public string[] ReadBackup(string folder)
    {
        string path = Path.Combine(folder, BackupFile + ".backup");
        if (!disk.Exists(path))
            return [];
        string payload = Open(BackupFile, disk.Read(path), Path.GetFileName(path));
        var entries = payload.Split("#SplitFile#").Select(entry => entry.Split("#SplitData#")).ToArray();
        return entries.All(parts => parts is [{ Length: > 0 }, var text] && IsObject(text))
            ? [.. entries.Select(parts => parts[0])]
            : throw new InvalidDataException("The backup holds a broken file.");
    }

    /// <summary>The same text as the game's own digest of a store's state.</summary>
    public static string Digest(SortedDictionary<string, string> texts) =>
        Stores.Digest(string.Join('\n', texts.Select(file => $"{file.Key}:{file.Value}")));

    string Open(string name, byte[] bytes, string file) =>
        key is null ? Encoding.UTF8.GetString(bytes) : Open(Encoding.UTF8.GetBytes(name), bytes, file);

    string Open(ReadOnlySpan<byte> associated, ReadOnlySpan<byte> bytes, string file)
    {
        if (key is null)
            throw new InvalidDataException($"{file} is sealed, and no password was given.");
        if (bytes.Length < NonceSize + TagSize)
            throw new InvalidDataException($"{file} is cut short.");
        var plain = new byte[bytes.Length - NonceSize - TagSize];
        try
        {
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(
                bytes[..NonceSize],
                bytes[(NonceSize + TagSize)..],
                bytes[NonceSize..(NonceSize + TagSize)],
                plain,
                associated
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

    [GeneratedRegex(@"^save-(\d{6,})\.sav$")]
    private static partial Regex Generation();

    [GeneratedRegex(@"^save-(\d{6,})\.sav")]
    private static partial Regex GenerationNumber();
}
