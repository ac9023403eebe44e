using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace NinefoldGuild.Tools;

/// <summary>The game's two stores, the saves and the records, and their state as one text.</summary>
static class Stores
{
    public const string SavesFolder = "Saves";
    public const string RecordsFolder = "Records";

    public static SaveStore? Saves => ZidSaveManager.GetInstance() is { } manager ? StoreOf(manager) : null;

    public static SaveStore? Records =>
        ZidSocialManager.GetInstance()?.m_Client is LocalServicesClient client ? RecordsOf(client) : null;

    /// <summary>The names and texts of all files, which two states share only if every file is the same.</summary>
    public static string Text(SaveStore store) =>
        string.Join(
            '\n',
            from name in store.FileNames.Order(StringComparer.Ordinal)
            let text = store.ReadText(name)
            where text != ""
            select $"{name}:{text}"
        );

    public static string Digest(string text) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..32];

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_Store")]
    static extern ref SaveStore StoreOf(ZidSaveManager manager);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "records")]
    static extern ref SaveStore RecordsOf(LocalServicesClient client);
}
