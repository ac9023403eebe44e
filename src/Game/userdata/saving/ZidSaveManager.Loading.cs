using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

public sealed partial class ZidSaveManager
{
    /// <summary>Loads the options, once. Returns whether it did.</summary>
    public bool LoadOption()
    {
        if (m_bIsLoadOption)
            return false;

        m_bIsLoadOption = true;
        LoadData(SaveType.OptionData);
        return true;
    }

    /// <summary>Loads everything but the options and the run, once unless forced. Returns whether it did.</summary>
    public bool SetFirstLoad(bool force = false)
    {
        if (m_bIsLoad && !force)
            return false;

        m_bIsLoad = true;
        if (force)
            User.ClearAllData(keepOptions: IsDevelopClient);

        LoadData(SaveType.ClientData);
        User.m_ClientData.UpdateClientData(ClientVersion, Client.GetClientType());
        SaveData(SaveType.ClientData);

        if (IsStored(SaveType.CommonUserData))
        {
            LoadUserData();
            User.UpdateData();
            LoadData(SaveType.CompleteTutorial);
        }
        else
        {
            // Without the account the files that build on it mean nothing, and the title offers a new start.
            User.m_CommonUserData = new CommonUserData();
            User.m_ProgressDataBase = new ProgressDataBase();
            User.UpdateData();
            User.m_listCompleteTutorial = [];
        }
        LoadCheatData();
        return true;
    }

    public void LoadUserData()
    {
        LoadData(SaveType.CommonUserData);
        LoadData(SaveType.ProgressSystem);

        // Last, because the limit of guild points depends on the other two.
        LoadData(SaveType.MainCurrency);
    }

    public void LoadIngameData()
    {
        LoadData(SaveType.IngameUserData);
        LoadData(SaveType.PartyData);
    }

    public void LoadCheatData()
    {
        if (IsDevelopClient)
            Replace(ref User.m_CheatData, SaveType.CheatData);
    }

    /// <summary>The saved run as it stands, read without taking it up; null if none is stored.</summary>
    public IngameUserData? PeekIngameData() => Read<IngameUserData?>(SaveType.IngameUserData, null);

    public IngameResumeData? LoadIngameResumeData() => Read<IngameResumeData?>(SaveType.IngameResumeData, null);

    /// <summary>Whether a run is open and, with <paramref name="checkTutorial"/>, whether it can be resumed.</summary>
    public bool GetIsNowPlayingIngameData(bool checkTutorial = true) =>
        LoadIngameResumeData() is { } marker
        && marker.GetIsPossibleResume(ClientVersion, checkTutorial)
        && (!checkTutorial || (IsStored(SaveType.IngameUserData) && IsStored(SaveType.PartyData)));

    public bool LoadData(SaveType type) => LoadDataAndValue(type).Loaded;

    public int LoadValue(SaveType type) => LoadDataAndValue(type).Value;

    /// <summary>Loads a slot into its owner. The integer slots have none, and come back as the value.</summary>
    public (bool Loaded, int Value) LoadDataAndValue(SaveType type)
    {
        if (!GetIsPossibleSaveForIngame(type))
            return (false, 0);

        switch (type)
        {
            case SaveType.ClientData:
                return (Replace(ref User.m_ClientData, type), 0);
            case SaveType.OptionData:
                return (Replace(ref User.m_OptionData, type), 0);
            case > SaveType.IntegerRecordBegin and < SaveType.IntegerRecordEnd:
                return (true, Read(type, 0));
            case SaveType.CompleteTutorial:
                User.m_listCompleteTutorial = Read<List<TutorialType>>(type, []);
                break;
            case SaveType.MainCurrency:
                LoadMainCurrencies();
                break;
            case SaveType.CommonUserData:
                User.m_CommonUserData = Read(type, new CommonUserData());
                break;
            case SaveType.ProgressSystem:
                User.m_ProgressDataBase = Read(type, new ProgressDataBase());
                break;
            case SaveType.IngameUserData:
                User.m_IngameUserData = Read(type, new IngameUserData());
                break;
            case SaveType.PartyData:
                var battle = BattleRules.Current;
                battle.m_PartyDataAlly = Read(type, new PartyData(TeamType.Ally));
                battle.m_PartyDataEnemy = Read(type, new PartyData(TeamType.Enemy), EnemyPartyIndex);
                break;
            default:
                return ZidUtil.Warn($"Not Support LoadData, SaveType : {(int)type}", (false, 0));
        }

        return (true, 0);
    }

    /// <summary>Development client only. The integer slots and the developer's own file stay.</summary>
    public void DeleteAllSaveData()
    {
        if (!IsDevelopClient)
            return;

        SaveType[] slots =
        [
            SaveType.ClientData,
            SaveType.IngameResumeData,
            SaveType.OptionData,
            SaveType.CompleteTutorial,
            SaveType.MainCurrency,
            SaveType.CommonUserData,
            SaveType.ProgressSystem,
            SaveType.IngameUserData,
            SaveType.PartyData,
        ];
        foreach (var slot in slots)
            m_Store.Delete(GetSaveFileName(slot));
        Log.Info("DeleteAllSaveData");
    }

    bool IsStored(SaveType type) => m_Store.Exists(GetSaveFileName(type));

    void LoadMainCurrencies()
    {
        foreach (var currency in MainCurrencies)
        {
            // A payment saves this slot alone, so it overrules the account's amounts. Those serve if it is lost.
            int amount = Read(SaveType.MainCurrency, fallback: User.GetCurrency(currency), (int)currency);
            User.SetCurrency(currency, 0);
            if (amount > 0)
                User.AddCurrency(currency, amount, useValueOperator: false);
        }
    }

    /// <summary>Replaces the record only if one is stored.</summary>
    bool Replace<T>(ref T record, SaveType type)
        where T : class
    {
        if (Read<T?>(type, null) is not { } stored)
            return false;

        record = stored;
        return true;
    }
}
