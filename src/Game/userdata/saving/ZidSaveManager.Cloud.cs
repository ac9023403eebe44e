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

        if (Split(payload) is not { } entries)
            return CommonPopupDescType.CloudLoadFail;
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
        if (AlwaysBackedUp.FirstOrDefault(file => !entries.Exists(entry => entry.File == file)) is { } lacking)
            return ZidUtil.Warn(
                $"Refused a backup that lacks a file that every backup holds, File : {lacking}",
                CommonPopupDescType.CloudLoadFail
            );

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

    /// <summary>
    /// The files that the game has written before a backup can be made: the client at every start, the options as the
    /// language is first chosen, and the account with its missions, which are saved together. The tutorials, the
    /// currencies (which the account's own amounts stand in for) and the records of the modes may be missing.
    /// </summary>
    static readonly string[] AlwaysBackedUp =
    [
        .. new[] { SaveType.ClientData, SaveType.OptionData, SaveType.CommonUserData, SaveType.ProgressSystem }.Select(
            GetSaveFileName
        ),
    ];

    /// <summary>
    /// The payload's files, or null, logged, when any part of it is not one file of the account, whole: a broken
    /// separator, a part cut short or an unknown name would otherwise drop a file without a word.
    /// </summary>
    static List<(string File, string Text)>? Split(string payload)
    {
        List<(string File, string Text)> entries = [];
        string[] parts = payload.Split(SPLIT_FILE);
        for (int i = 0; i < parts.Length; i++)
        {
            string[] pieces = parts[i].Split(SPLIT_DATA);
            string where = $"Part : {i + 1} of {parts.Length}";
            string? flaw = pieces switch
            {
                not [_, _] => $"a part that is not one file and its text, {where}",
                [var file, _] when !CloudFiles.Contains(file) => $"a part of no file of the account, {where}",
                [var file, ""] => $"an empty file, File : {file}",
                [var file, _] when entries.Exists(entry => entry.File == file) => $"a file twice, File : {file}",
                _ => null,
            };
            if (flaw is not null)
                return ZidUtil.Warn<List<(string, string)>?>($"Refused a backup with {flaw}", null);
            entries.Add((pieces[0], pieces[1]));
        }
        return entries;
    }

    /// <summary>What the title counts as an account that is not new: a bag, or a lesson done.</summary>
    static bool HoldsAccount(List<(string File, string Text)> files)
    {
        // Under the slot's own key, which is all that a load reads.
        T? Read<T>(SaveType slot)
            where T : class =>
            SaveJson
                .Read<Dictionary<string, T>>(files.Find(file => file.File == GetSaveFileName(slot)).Text ?? "{}")
                ?.GetValueOrDefault(GetSaveID(slot));
        return Read<CommonUserData>(SaveType.CommonUserData) is { } account
            && (account.m_dictHaveBagData.Count > 0 || Read<List<TutorialType>>(SaveType.CompleteTutorial)?.Count > 0);
    }
}
