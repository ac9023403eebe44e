/*
 * Keeps the player's records in one singleton and offers the operations that span several of them.
 * Currency, bags, heroes and stages live in m_CommonUserData, finished tutorials in a plain list
 * here, and missions in m_ProgressDataBase. GetIsNewUserData tells a fresh account from a used
 * one, and InitNewUserData gives the fresh one its first bag and stage offers. Rewards pass
 * through ActiveValueType, which sends each kind to the record that holds it.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>Owns every record of the player's data. A load replaces whole records, so nobody keeps one across it.</summary>
public sealed partial class ZidUserDataManager : ZidSingleton
{
    const int StarterBagId = 1;

    public IngameUserData m_IngameUserData = new();
    public CommonUserData m_CommonUserData = new();
    public ClientData m_ClientData = new();
    public OptionData m_OptionData = new();
    public List<TutorialType> m_listCompleteTutorial = [];
    public ProgressDataBase m_ProgressDataBase = new();
    public CheatData m_CheatData = new();

    /// <summary>
    /// Null when the lookup yields nothing or a singleton of another type, because the cast does
    /// not throw.
    /// </summary>
    public static ZidUserDataManager? GetInstance() =>
        GetInstanceByType(SingletonType.ZidUserDataManager) as ZidUserDataManager;

    /// <summary>Forgets every record; a developer keeps the options, with <paramref name="keepOptions"/>.</summary>
    public void ClearAllData(bool keepOptions)
    {
        // Records are emptied in place, not replaced, so a reference to one stays valid here,
        // unlike after a load.
        m_IngameUserData.Clear(true);
        m_CommonUserData.Clear();
        m_ClientData.Clear();
        m_listCompleteTutorial.Clear();
        m_ProgressDataBase.Clear();
        if (!keepOptions)
            m_OptionData.Clear();
    }

    /// <summary>Gives a loaded account whatever the tables have gained since it was saved.</summary>
    public void UpdateData()
    {
        // Only fills gaps: a hero without a record gets one, and a forced coupon without an entry
        // becomes a waiting present. Entries already there keep their state, so a second run
        // changes neither.
        m_CommonUserData.UpdateHaveUntData();
        m_CommonUserData.UpdateAcquirePresent();
        m_ProgressDataBase.UpdateProgressData();
    }

    /// <summary>
    /// Either sign of use is enough. A player who no longer owns a bag still counts as old through
    /// one finished tutorial.
    /// </summary>
    public bool GetIsNewUserData() =>
        m_listCompleteTutorial.Count == 0 && m_CommonUserData.m_dictHaveBagData.Count == 0;

    public void InitNewUserData()
    {
        // Null draws the offers of all stored modes at once. The save comes last so that it holds
        // them together with the bag.
        AddHaveBagData(StarterBagId);
        m_CommonUserData.UpdatePossibleSelectStageIDList(null);
        Saves.SaveUserData();
    }

    public bool GetIsCpmpleteTutorial(TutorialType type) => m_listCompleteTutorial.Contains(type);

    public void SetCompleteTutorialType(TutorialType type)
    {
        // None and repeats end here, so the list gains no duplicates and no save is written for
        // nothing.
        if (type == TutorialType.None || GetIsCpmpleteTutorial(type))
            return;

        m_listCompleteTutorial.Add(type);
        Saves.SaveData(SaveType.CompleteTutorial);
    }

    /// <summary>Applies one reward of the result screen. Saves nothing.</summary>
    public void ActiveValueType(EventValueData? value, IEnumerable<int>? targetUnitIds = null)
    {
        if (value is null)
            return;

        switch (value.m_eValueType)
        {
            case ValueType.GuildSubAbilityType or ValueType.GuildSubAbilityID:
                // Badges are counted from what the account has achieved, so there is nothing to hand over.
                break;
            case ValueType.ContractUnit:
                SetContractUnit(value.m_iValue);
                break;
            case ValueType.Reputation:
                m_CommonUserData.AddReputation(value.m_iValue);
                break;
            case ValueType.Trust:
                // The reward's amount plays no part: each listed ally gains one win. A null list
                // means nobody, other unit types are passed over, and an ID listed twice counts
                // twice.
                foreach (int unitId in targetUnitIds ?? [])
                {
                    if (Tables.GetUnitData(unitId)?.m_eUnitType == UnitType.Ally)
                        GetHaveUnitData(unitId)?.AddWinNum();
                }
                break;
            case ValueType.Currency_StarPiece or ValueType.GuildPoint or ValueType.BagPoint:
                AddCurrency(value.m_eValueType, value.m_iValue, useValueOperator: false);
                break;
            default:
                Log.Warning($"Not Support ActiveValueType!, ValueType : {value.m_eValueType}");
                break;
        }
    }

    public ChallengeProcessData GetChallengeProcessData() => m_CommonUserData.m_ChallengeProcessData;

    public CompetitionProcessData GetCompetitionProcessData() => m_CommonUserData.m_CompetitionProgressData;

    public ServivalProcessData GetServivalProcessData() => m_CommonUserData.m_ServivalProcessData;

    public AutoQuestProgressData GetAutoQuestProgressData() => m_CommonUserData.m_AutoQuestProgressData;

    public TimeController GetCompetitionTimeController() => GetCompetitionProcessData().m_CompetitionTimeController;

    public TimeController GetAutoQuestProgressDataTimeController() => GetAutoQuestProgressData().m_TimeController;

    public TimeController GetFreeBagTimeController() => m_CommonUserData.m_FreeBagTimeController;

    public ProgressDataBase GetProgressDataBase() => m_ProgressDataBase;
}
