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

    /// <summary>Writes the payload's files back and loads everything again. Returns whether it held any.</summary>
    public bool SetCloudLoadData(string payload)
    {
        bool restored = false;
        foreach (string entry in payload.Split(SPLIT_FILE))
        {
            if (entry.Split(SPLIT_DATA) is not [var file, { Length: > 0 } text] || !CloudFiles.Contains(file))
                continue;

            Log.Info($"Cloud Load Data : {file}");
            restored |= m_Store.WriteText(file, text);
        }

        SetFirstLoad(force: true);

        // That load resets the options without reading them.
        LoadData(SaveType.OptionData);
        Texts.ParsingData();
        Audio.SyncVolumeByOption();
        return restored;
    }
}
