using System.Text;

namespace NinefoldGuild.Engine;

/// <summary>
/// One stored value's JSON: the text that a file held, or the bytes that the store wrote it into, in a buffer of its
/// own that it takes back and fills again once nothing can read this value any more.
/// </summary>
sealed class SaveValue
{
    readonly string? text;

    public SaveValue(string json) => text = json;

    public SaveValue(byte[] buffer, int length) => (Buffer, Length) = (buffer, length);

    /// <summary>The store's buffer, or null for a text.</summary>
    public byte[]? Buffer { get; }

    public int Length { get; }

    public T? Read<T>() => text is not null ? SaveJson.Read<T>(text) : SaveJson.Read<T>(Buffer.AsSpan(0, Length));

    public override string ToString() => text ?? Encoding.UTF8.GetString(Buffer!, 0, Length);
}
