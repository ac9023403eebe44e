/*
 * Turns the state of all save files into one self-checking binary file per numbered generation,
 * and back. Write seals the documents, stages the bytes under a temporary name and renames them
 * into place. Parse sorts file names into live, staged and set-aside generations, and Open checks
 * the header, then the body, then the JSON. Content that fails a check comes back as a Failure
 * with a reason instead of an exception, while disk errors pass through to the caller.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace NinefoldGuild.Engine;

/// <summary>
/// The saves as numbered generations, each the whole state of the folder after one commit: every file's text, sealed
/// together. A generation is written beside its place and renamed into it, so it is there whole or not at all.
/// </summary>
sealed partial class SaveGenerations(IDisk disk, string folder, SaveCipher cipher)
{
    /// <summary>How many of the newest generations stay, in case the newest is damaged.</summary>
    public const int Kept = 3;

    const string Staged = ".new";
    const byte Version = 1;
    const int HashSize = 4;
    /// <summary>
    /// Four bytes of magic, one of version, one sealing flag, eight of key check and four of hash:
    /// 18 in all. The body follows.
    /// </summary>
    const int HeaderSize = 6 + SaveCipher.KeyCheckSize + HashSize;
    const int PlainHashSize = 32;

    public enum Kind
    {
        Live,
        Staged,
        SetAside,
    }

    public enum Failure
    {
        None,
        Damaged,
        OtherPassword,
    }

    public readonly record struct Entry(string FileName, long Number, Kind Kind, int SetAsideNumber);

    static ReadOnlySpan<byte> Magic => "NGSV"u8;

    public string Folder => folder;

    public static string NameOf(long number) => string.Create(CultureInfo.InvariantCulture, $"save-{number:D6}.sav");

    /// <summary>
    /// Null for a name of any other form. For example, save-000012.sav.damaged-2 gives number 12,
    /// SetAside and 2, while a live or staged name gets 0 as its last number.
    /// </summary>
    public static Entry? Parse(string fileName)
    {
        var match = GenerationName().Match(fileName);
        if (!match.Success || !long.TryParse(match.Groups[1].Value, CultureInfo.InvariantCulture, out long number))
            return null;

        string rest = match.Groups[2].Value;
        return rest switch
        {
            "" => new(fileName, number, Kind.Live, 0),
            Staged => new(fileName, number, Kind.Staged, 0),
            _ => new(
                fileName,
                number,
                Kind.SetAside,
                int.Parse(rest[".damaged-".Length..], CultureInfo.InvariantCulture)
            ),
        };
    }

    public string PathOf(string fileName) => Path.Combine(folder, fileName);

    /// <summary>Opens a generation from its bytes.</summary>
    public (Dictionary<string, SaveDocument>? Files, Failure Failure, string Reason) Open(Entry entry, byte[] bytes) =>
        Open(entry.Number, bytes);

    /// <summary>Writes a new generation and makes it the newest.</summary>
    public void Write(long number, IEnumerable<KeyValuePair<string, SaveDocument>> files)
    {
        string path = PathOf(NameOf(number));
        disk.Write(path + Staged, Seal(number, files));
        // The rename comes only after the bytes are on the device, so the final name never stands
        // for a half-written file; the flush then makes the rename itself last.
        disk.Move(path + Staged, path);
        disk.Flush(folder);
    }

    public byte[] Seal(long number, IEnumerable<KeyValuePair<string, SaveDocument>> files)
    {
        var text = new StringBuilder("{");
        foreach (var (name, document) in files)
        {
            if (text.Length > 1)
                text.Append(',');
            // The document's text is already JSON, so it goes in as it is; only the name needs
            // escaping.
            text.Append(JsonSerializer.Serialize(name)).Append(':').Append(document.ToText());
        }
        byte[] plain = Encoding.UTF8.GetBytes(text.Append('}').ToString());

        var header = new byte[HeaderSize];
        Magic.CopyTo(header);
        header[4] = Version;
        header[5] = cipher.IsSealing ? (byte)1 : (byte)0;
        cipher.KeyCheck.CopyTo(header, 6);
        // Hashes the 14 bytes before it, so that Open can tell a damaged key check from that of
        // another password.
        SHA256.HashData(header.AsSpan(0, HeaderSize - HashSize))[..HashSize].CopyTo(header, HeaderSize - HashSize);

        // Sealing authenticates the text together with the number and header; plain text has only
        // its SHA-256 in front, which covers neither.
        byte[] body = cipher.IsSealing
            ? cipher.Seal(Bound(number, header), plain)
            : [.. SHA256.HashData(plain), .. plain];
        return [.. header, .. body];
    }

    (Dictionary<string, SaveDocument>?, Failure, string) Open(long number, byte[] bytes)
    {
        if (bytes.Length < HeaderSize || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            return (null, Failure.Damaged, "it is cut short or not a save");

        var header = bytes.AsSpan(0, HeaderSize);
        var hash = SHA256.HashData(header[..^HashSize])[..HashSize];
        // Must come before the key check is compared, or a single damaged byte there would be
        // reported as another password.
        if (!header[^HashSize..].SequenceEqual(hash) || header[4] != Version)
            return (null, Failure.Damaged, "its header is damaged");

        bool isSealed = header[5] == 1;
        // A plain file opened with a password, or a sealed one without, also counts as another
        // password.
        if (isSealed != cipher.IsSealing || !header.Slice(6, SaveCipher.KeyCheckSize).SequenceEqual(cipher.KeyCheck))
            return (null, Failure.OtherPassword, "it was sealed under another password");

        byte[] plain;
        if (isSealed)
        {
            try
            {
                plain = cipher.Open(Bound(number, header), bytes.AsSpan(HeaderSize));
            }
            catch (CryptographicException)
            {
                return (null, Failure.Damaged, "its content is damaged");
            }
        }
        else
        {
            var body = bytes.AsSpan(HeaderSize);
            // The length is tested first, since slicing a shorter body would throw.
            if (
                body.Length < PlainHashSize
                || !body[..PlainHashSize].SequenceEqual(SHA256.HashData(body[PlainHashSize..]))
            )
                return (null, Failure.Damaged, "its content is damaged");
            plain = body[PlainHashSize..].ToArray();
        }

        try
        {
            using var json = JsonDocument.Parse(plain);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                return (null, Failure.Damaged, "it holds no files");

            Dictionary<string, SaveDocument> files = [];
            // A member that is not an object makes From throw, and the catch below then rejects
            // the whole generation, so no partial state gets out. Values are copied out as text
            // and outlive the JSON document.
            foreach (var file in json.RootElement.EnumerateObject())
                files[file.Name] = SaveDocument.From(file.Value);
            return (files, Failure.None, "");
        }
        catch (JsonException)
        {
            return (null, Failure.Damaged, "its content does not parse");
        }
    }

    /// <summary>The number is bound in, so that an older generation cannot pass for a newer one.</summary>
    static byte[] Bound(long number, ReadOnlySpan<byte> header)
    {
        // Eight bytes of number and 18 of header make 26. Seal and Open must build the same bytes,
        // or decryption fails.
        var bound = new byte[sizeof(long) + header.Length];
        BinaryPrimitives.WriteInt64LittleEndian(bound, number);
        header.CopyTo(bound.AsSpan(sizeof(long)));
        return bound;
    }

    /// <summary>
    /// The digit limits keep the generation number within a long and the set-aside number within an
    /// int.
    /// </summary>
    [GeneratedRegex(@"^save-(\d{6,18})\.sav(|\.new|\.damaged-\d{1,9})$", RegexOptions.CultureInvariant)]
    private static partial Regex GenerationName();
}
