using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>Maps the player's records to save slots. Whoever makes a change saves it; nothing is saved on a timer.</summary>
public sealed partial class ZidSaveManager : ZidSingleton
{
    const int EnemyPartyIndex = 1;

    static readonly ValueType[] MainCurrencies = [ValueType.StartPoint, ValueType.GuildPoint, ValueType.BagPoint];

    readonly SaveStore m_Store = OpenStore();
    bool m_bIsLoad;
    bool m_bIsLoadOption;

    public static ZidSaveManager? GetInstance() => GetInstanceByType(SingletonType.ZidSaveManager) as ZidSaveManager;

    /// <summary>The options come ahead of everything else: the first scene needs the language and the volumes.</summary>
    public override void InitByCreate() => LoadOption();

    public static string GetSaveFileName(SaveType type) =>
        type switch
        {
            SaveType.ClientData => "Data0001",
            SaveType.OptionData => "Data0002",
            SaveType.MainCurrency => "Data0003",
            SaveType.CommonUserData => "Data0004",
            SaveType.IngameResumeData => "Data0005",
            SaveType.IngameUserData => "Data0006",
            SaveType.PartyData => "Data0007",
            SaveType.CompleteTutorial => "Data0008",
            SaveType.ChallengeClearFloor => "Data0009",
            SaveType.ServivalClearMapNum or SaveType.ServivalTopClearMapNum or SaveType.ServivalBeforeTopClearMapNum =>
                "Data0010",
            SaveType.ProgressSystem => "Data0011",
            SaveType.CheatData => "DevData0001",
            _ => ZidUtil.Warn($"Not Support SaveFileName, SaveType : {(int)type}", ""),
        };

    public static string GetSaveID(SaveType type, int index = 0) =>
        index > 0 ? $"DATA_{(int)type:D4}_{index}" : $"DATA_{(int)type:D4}";

    public static bool GetIsPreventSaveByCheat() => IsDevelopClient && User.m_CheatData.m_bPreventSave;

    /// <summary>The run's slots (None stands for both) are open only during a run, and never in the tutorial's.</summary>
    public static bool GetIsPossibleSaveForIngame(SaveType type) =>
        type is not (SaveType.None or SaveType.IngameUserData or SaveType.PartyData)
        || (Client.m_eSceneType == SceneType.InGame && Client.m_eSubSceneType != SubSceneType.Tutorial);

    /// <summary>Writes one slot. Only the integer slots read <paramref name="value"/>.</summary>
    public void SaveData(SaveType type, int value = 0)
    {
        if (!MaySave(type))
            return;

        switch (type)
        {
            case SaveType.ClientData:
                Write(type, User.m_ClientData);
                break;
            case SaveType.OptionData:
                Write(type, User.m_OptionData);
                break;
            case SaveType.CompleteTutorial:
                Write(type, User.m_listCompleteTutorial);
                break;
            case SaveType.MainCurrency:
                foreach (var currency in MainCurrencies)
                    Write(type, User.GetCurrency(currency), (int)currency);
                break;
            case SaveType.CommonUserData:
                Write(type, User.m_CommonUserData);
                break;
            case SaveType.ProgressSystem:
                Write(type, User.m_ProgressDataBase);
                break;
            case SaveType.IngameUserData:
                Write(type, User.m_IngameUserData);
                break;
            case SaveType.PartyData:
                Write(type, BattleRules.Current.m_PartyDataAlly);
                Write(type, BattleRules.Current.m_PartyDataEnemy, EnemyPartyIndex);
                break;
            case > SaveType.IntegerRecordBegin and < SaveType.IntegerRecordEnd:
                Write(type, value);
                break;
            default:
                Log.Warning($"Not Support SaveData, SaveType : {(int)type}");
                break;
        }
    }

    public void SaveUserData()
    {
        if (!MaySave(SaveType.CommonUserData))
            return;

        SaveData(SaveType.MainCurrency);
        SaveData(SaveType.CommonUserData);
        SaveData(SaveType.ProgressSystem);
        Log.Info("SaveUserData Complete");
    }

    public void SaveIngameData()
    {
        if (!MaySave(SaveType.None))
            return;

        SaveData(SaveType.IngameUserData);
        SaveData(SaveType.PartyData);
        Log.Info("SaveIngameData Complete");
    }

    public void SaveIngameResumeData(bool isPlaying)
    {
        if (!MaySave(SaveType.IngameResumeData))
            return;

        var marker = new IngameResumeData();
        if (isPlaying && Client.m_eSceneType == SceneType.InGame)
        {
            marker.m_strClientVersion = ClientVersion;
            marker.m_iStageID = User.GetPlayStageData().m_iStageID;
        }
        Write(SaveType.IngameResumeData, marker);
    }

    /// <summary>Passes the developer's block on saving, so that the block itself can be stored.</summary>
    public void SaveCheatData()
    {
        if (IsDevelopClient)
            Write(SaveType.CheatData, User.m_CheatData);
    }

    static string ClientVersion => ClientState.GetClientVersion();

    static bool IsDevelopClient => Client.GetClientType() == ClientType.Develop;

    /// <summary>None in the editor, where a developer wants to read the files.</summary>
    static string GetEncryptionPassword() => App.Platform.IsEditor ? "" : App.Platform.Settings.SavePassword;

    /// <summary>
    /// Whether a file of the first save format, whose newest copy is lost, may come from the copy before it. Not where an
    /// older copy would undo what later saves of other files built on: the account's amounts stand in for the currencies,
    /// and an older resume marker or run could bring back a run that has ended since.
    /// </summary>
    static bool MayUseOlderCopy(string file) =>
        file != GetSaveFileName(SaveType.MainCurrency)
        && file != GetSaveFileName(SaveType.IngameResumeData)
        && file != GetSaveFileName(SaveType.IngameUserData)
        && file != GetSaveFileName(SaveType.PartyData);

    /// <summary>
    /// The language of the saved options, read before any manager is up, for the words that a start shows first. None
    /// when none was chosen yet, and when the saves cannot be read: their opening says so in its own time.
    /// </summary>
    public static LanguageType PeekLanguage()
    {
        try
        {
            return SaveStore
                .Peek(
                    App.Platform.Disk,
                    SavesFolder,
                    GetEncryptionPassword(),
                    GetSaveFileName(SaveType.OptionData),
                    GetSaveID(SaveType.OptionData),
                    new OptionData()
                )
                .m_eLanguageType;
        }
        catch (SaveFolderException)
        {
            return LanguageType.None;
        }
    }

    static string SavesFolder => Path.Combine(App.Platform.DataFolder, "Saves");

    /// <exception cref="SaveFolderException">The saves cannot be opened as they are; nothing was changed.</exception>
    static SaveStore OpenStore()
    {
        var store = new SaveStore(App.Platform.Disk, SavesFolder, GetEncryptionPassword(), MayUseOlderCopy);
        App.FrameEnded += store.EndFrame;
        App.Closed += store.Dispose;
        return store;
    }

    static bool MaySave(SaveType type) =>
        GetIsPreventSaveByCheat() ? ZidUtil.Warn("Prevent Save By Cheat!", false) : GetIsPossibleSaveForIngame(type);

    void Write<T>(SaveType type, T value, int index = 0) =>
        m_Store.Save(GetSaveFileName(type), GetSaveID(type, index), value);

    T Read<T>(SaveType type, T fallback, int index = 0) =>
        m_Store.Load(GetSaveFileName(type), GetSaveID(type, index), fallback);
}
