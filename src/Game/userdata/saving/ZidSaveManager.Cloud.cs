using static NinefoldGuild.GroundworkManagers;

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

    /// <summary>Whether <see cref="RestoreCloudData"/> restored the payload.</summary>
    public bool SetCloudLoadData(string payload) => RestoreCloudData(payload) == CommonPopupDescType.CloudLoadComplete;

    /// <summary>
    /// Writes the payload's files back and loads everything again, and returns the message that says how it went. A
    /// payload with a damaged file changes nothing, since half of an account is worse than none, and nor does one
    /// without an account, which would only make this one new.
    /// </summary>
    public CommonPopupDescType RestoreCloudData(string payload)
    {
        if (payload.Length > MaxBackupLength)
            return ZidUtil.Warn(
                $"Refused a backup larger than any account, Length : {payload.Length}",
                CommonPopupDescType.CloudLoadFail
            );

        List<(string File, string Text)> entries =
        [
            .. from entry in payload.Split(SPLIT_FILE)
            let parts = entry.Split(SPLIT_DATA)
            where parts is [_, not ""] && CloudFiles.Contains(parts[0])
            select (parts[0], parts[1]),
        ];
        if (entries.Count == 0)
            return ZidUtil.Warn(
                "Refused a backup that holds none of the account's files",
                CommonPopupDescType.CloudLoadFail
            );
        if (!entries.Exists(entry => entry.File == AccountFile))
            return ZidUtil.Warn("Refused a backup that holds no account", CommonPopupDescType.CloudLoadFailByNoData);

        List<(string File, string Text)> vetted = [];
        foreach (var (file, text) in entries)
        {
            if (Vet(file, text) is not { } sound)
                return CommonPopupDescType.CloudLoadFail;
            vetted.Add((file, sound));
        }
        if (!HoldsAccount(vetted))
            return ZidUtil.Warn("Refused a backup of a new account", CommonPopupDescType.CloudLoadFailByNoData);

        foreach (var (file, text) in vetted)
        {
            Log.Info($"Cloud Load Data : {file}");
            m_Store.WriteText(file, text);
        }

        SetFirstLoad(force: true);

        // That load resets the options without reading them.
        LoadData(SaveType.OptionData);
        Texts.ParsingData();
        Audio.SyncVolumeByOption();
        return CommonPopupDescType.CloudLoadComplete;
    }

    static string AccountFile => GetSaveFileName(SaveType.CommonUserData);

    /// <summary>What the title counts as an account that is not new: a bag, or a lesson done.</summary>
    static bool HoldsAccount(List<(string File, string Text)> files)
    {
        string Text(SaveType slot) => files.Find(file => file.File == GetSaveFileName(slot)).Text ?? "{}";
        var account = SaveJson.Read<Dictionary<string, CommonUserData>>(Text(SaveType.CommonUserData));
        var lessons = SaveJson.Read<Dictionary<string, List<TutorialType>>>(Text(SaveType.CompleteTutorial));
        return account?.Values.Any(record => record.m_dictHaveBagData.Count > 0) == true
            || lessons?.Values.Any(list => list.Count > 0) == true;
    }
}
