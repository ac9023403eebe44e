namespace NinefoldGuild;

/// <summary>The account: everything that the player keeps between runs.</summary>
public sealed partial class CommonUserData
{
    public Dictionary<ValueType, int> m_dictMainCurrency = [];

    /// <summary>A record for every hero of the unit table, contracted or not.</summary>
    public Dictionary<int, HaveUnitData> m_dictHaveUnitData = [];
    public OrderedDictionary<int, HaveBagData> m_dictHaveBagData = [];
    public int m_iNextCustomBagID = START_CUSTOM_BAG_ID;
    public List<int> m_listUnlockBagID = [];
    public string m_strPlayerName = "";
    public int m_iPlayerUnitID;
    public SelectPartyData m_SelectPartyData = new();
    public int m_iBestClearMapNum;

    /// <summary>False while a present waits, true once it is taken.</summary>
    public Dictionary<ProductType, bool> m_dictAcquirePresent = [];

    /// <summary>A guild ability's level, which is also the points spent on it.</summary>
    public Dictionary<int, int> m_dictHaveGuildAbilityPoint = [];

    /// <summary>The recruits on offer; true for one who may play the contract quest.</summary>
    public OrderedDictionary<int, bool> m_dictRecruitUnitID = [];
    public Dictionary<StageType, List<int>> m_dictPossibleSelectStageID = [];
    public int m_iCurrentPlayStageID;
    public List<int> m_listClearStageID = [];
    public List<int> m_listClearHardModeStageID = [];
    public int m_iReputation;
    public ChallengeProcessData m_ChallengeProcessData = new();
    public ServivalProcessData m_ServivalProcessData = new();
    public CompetitionProcessData m_CompetitionProgressData = new();
    public AutoQuestProgressData m_AutoQuestProgressData = new();

    /// <summary>The badges held when the player last set out; any other shows as new.</summary>
    public List<int> m_listBeforeGuildSubAbilityID = [];
    public TimeController m_FreeBagTimeController = new();

    /// <summary>Resets everything but the free bag's timer.</summary>
    public void Clear()
    {
        m_dictMainCurrency.Clear();
        m_dictHaveUnitData.Clear();
        m_dictHaveBagData.Clear();
        m_iNextCustomBagID = START_CUSTOM_BAG_ID;
        m_listUnlockBagID.Clear();
        m_strPlayerName = "";
        m_iPlayerUnitID = m_iBestClearMapNum = m_iCurrentPlayStageID = m_iReputation = 0;
        m_SelectPartyData.Clear();
        m_dictAcquirePresent.Clear();
        m_dictHaveGuildAbilityPoint.Clear();
        m_dictRecruitUnitID.Clear();
        m_dictPossibleSelectStageID.Clear();
        m_listClearStageID.Clear();
        m_listClearHardModeStageID.Clear();
        m_ChallengeProcessData.Clear();
        m_ServivalProcessData.Clear();
        m_CompetitionProgressData.Clear();
        m_AutoQuestProgressData.Clear();
        m_listBeforeGuildSubAbilityID.Clear();
    }

    public int GetCurrency(ValueType type) => m_dictMainCurrency.GetValueOrDefault(type);

    public void SetCurrency(ValueType type, int value)
    {
        if (!ZidUserDataManager.IsMainCurrency(type))
            return;

        int spent = type == ValueType.GuildPoint ? GetUseGuildAbilityPoint() : 0;
        m_dictMainCurrency[type] = Math.Max(0, Math.Min(value, PlayerValues.GetMaxCurrency(type) - spent));
    }

    public void AddCurrency(ValueType type, int add) => SetCurrency(type, GetCurrency(type) + add);

    public SelectPartyData GetSelectPartyData() => m_SelectPartyData;

    public void ClearSelectPartyData() => m_SelectPartyData.Clear();

    public void SetSelectStageID(int stageId, DifficultyType difficulty) =>
        (m_SelectPartyData.m_iStageID, m_SelectPartyData.m_eDifficultyType) = (stageId, difficulty);

    public bool UpdateBestClearMapNum(int count)
    {
        if (count <= m_iBestClearMapNum)
            return false;

        m_iBestClearMapNum = count;
        return true;
    }
}
