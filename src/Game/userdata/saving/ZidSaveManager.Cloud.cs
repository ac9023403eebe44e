using System.Text.Json;

namespace NinefoldGuild;

// The account's files as one text, for the cloud slot. A run in progress does not travel.
public sealed partial class ZidSaveManager
{
    // The store's texts never hold a '#', so nothing that the player typed can pass for one of these.
    const string SPLIT_FILE = "#SplitFile#";
    const string SPLIT_DATA = "#SplitData#";

    static readonly SaveType[] CloudSlots =
    [
        SaveType.ClientData,
        SaveType.OptionData,
        SaveType.CompleteTutorial,
        SaveType.MainCurrency,
        SaveType.CommonUserData,
        SaveType.ProgressSystem,
        SaveType.ChallengeClearFloor,
        SaveType.ServivalClearMapNum,
        SaveType.ServivalTopClearMapNum,
        SaveType.ServivalBeforeTopClearMapNum,
    ];

    static IEnumerable<string> CloudFiles => CloudSlots.Select(GetSaveFileName).Distinct();

    public string GetCloudSaveData()
    {
        List<string> entries = [];
        foreach (string file in CloudFiles.Where(m_Store.Exists))
        {
            entries.Add(file + SPLIT_DATA + m_Store.ReadText(file));
            Log.Info($"Cloud Save Data : {file}");
        }

        return string.Join(SPLIT_FILE, entries);
    }

    /// <summary>
    /// Writes the payload's files back and loads everything again. Returns whether it did: a payload with a damaged file
    /// changes nothing, since half of an account is worse than none.
    /// </summary>
    public bool SetCloudLoadData(string payload)
    {
        List<(string File, string Text)> entries =
        [
            .. from entry in payload.Split(SPLIT_FILE)
            let parts = entry.Split(SPLIT_DATA)
            where parts is [_, not ""] && CloudFiles.Contains(parts[0])
            select (parts[0], parts[1]),
        ];
        if (entries.Count == 0)
            return ZidUtil.Warn("Refused a backup that holds none of the account's files", false);
        if (!entries.TrueForAll(entry => IsSound(entry.File, entry.Text)))
            return false;

        foreach (var (file, text) in entries)
        {
            Log.Info($"Cloud Load Data : {file}");
            m_Store.WriteText(file, text);
        }

        SetFirstLoad(force: true);

        // That load resets the options without reading them.
        LoadData(SaveType.OptionData);
        Texts.ParsingData();
        Audio.SyncVolumeByOption();
        return true;
    }

    static bool IsSound(string file, string text) =>
        CloudSlots.First(slot => GetSaveFileName(slot) == file) switch
        {
            SaveType.ClientData => Holds<ClientData>(text),
            SaveType.OptionData => Holds<OptionData>(text),
            SaveType.CompleteTutorial => Holds<List<TutorialType>>(text),
            SaveType.CommonUserData => Holds<CommonUserData>(text),
            SaveType.ProgressSystem => Holds<ProgressDataBase>(text),
            _ => Holds<int>(text),
        } || ZidUtil.Warn($"Refused a damaged backup, File : {file}", false);

    /// <summary>No record of the account has a null in it, and one that did would stop the game at every start.</summary>
    static bool Holds<T>(string text)
    {
        try
        {
            var reader = new Utf8JsonReader(ZidUtil.ConvertBytesByString(text));
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.Null)
                    return false;
            }
            return SaveJson.Read<Dictionary<string, T>>(text) is { Count: > 0 };
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
