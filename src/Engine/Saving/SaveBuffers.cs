using System.Buffers;
using System.Text.Json;

namespace NinefoldGuild.Engine;

/// <summary>
/// Where the store writes values, so that saving a large record every so often makes next to nothing: the record is
/// written into one buffer kept from save to save, and copied into a buffer that an older value gave up. A value that
/// is replaced gives its buffer up only once the writer holds no state that still has it.
/// </summary>
sealed class SaveBuffers
{
    // With a failing disk the writer keeps its states, and what they hold is left to the collector after these.
    const int MostRetired = 8;
    const int MostFree = 4;

    readonly ArrayBufferWriter<byte> scratch = new(4096);
    readonly List<(byte[] Buffer, long Submitted)> retired = [];
    readonly List<byte[]> free = [];

    /// <summary>The value as it is now, in a buffer of the store's.</summary>
    public SaveValue Write<T>(T value, long settled)
    {
        Reclaim(settled);
        scratch.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(scratch, SaveJson.WriterOptions))
            SaveJson.Write(json, value);

        var bytes = scratch.WrittenSpan;
        var buffer = Take(bytes.Length);
        bytes.CopyTo(buffer);
        return new SaveValue(buffer, bytes.Length);
    }

    /// <summary>
    /// A value that the files no longer hold, that states up to the one numbered <paramref name="submitted"/> may still
    /// hold.
    /// </summary>
    public void Retire(SaveValue? value, long submitted)
    {
        if (value?.Buffer is not { } buffer)
            return;
        if (retired.Count == MostRetired)
            retired.RemoveAt(0);
        retired.Add((buffer, submitted));
    }

    /// <summary>The buffers of values that no state up to <paramref name="settled"/>, and so none at all, still holds.</summary>
    void Reclaim(long settled)
    {
        for (int i = 0; i < retired.Count; )
        {
            if (retired[i].Submitted > settled)
            {
                i++;
                continue;
            }
            if (free.Count == MostFree)
                free.RemoveAt(0);
            free.Add(retired[i].Buffer);
            retired.RemoveAt(i);
        }
    }

    /// <summary>The smallest free buffer that fits, or a new one with room for the value to grow.</summary>
    byte[] Take(int length)
    {
        int best = -1;
        for (int i = 0; i < free.Count; i++)
        {
            if (free[i].Length >= length && (best < 0 || free[i].Length < free[best].Length))
                best = i;
        }
        if (best < 0)
            return new byte[length + length / 4];

        var buffer = free[best];
        free.RemoveAt(best);
        return buffer;
    }
}
