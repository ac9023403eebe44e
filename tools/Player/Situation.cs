using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>What the player reads off the screen before deciding.</summary>
static class Situation
{
    public static CommonUserData Account => User.m_CommonUserData;
    public static IngameUserData Journey => User.m_IngameUserData;
    public static PartyData Heroes => Rules.m_PartyDataAlly;
    public static PartyData Enemy => Rules.m_PartyDataEnemy;
    public static IEnumerable<HaveItemData> Deck => Journey.m_dictHaveItemList.Values;
    public static int OpenSlots => Journey.m_iPuzzleExtendLevel + 1;
    public static float Health => (float)Heroes.m_iNowLife / Math.Max(Heroes.m_iMaxLife, 1);
    public static int Gold => User.GetCurrency(ValueType.Currency_Money);

    public static QuestConditionData? Goal =>
        Journey.GetQuestData()?.GetQuestConditionList(QuestConditionPropertiesType.Success).Values.FirstOrDefault();

    /// <summary>A guess at the battles still to come, over which a lasting gain pays.</summary>
    public static int BattlesAhead =>
        User.GetStageType() == StageType.Servival ? 10 : Math.Max(2, 6 - Journey.m_iClearMapNum);

    public static bool IsGoal(QuestConditionType type) => Goal?.m_eQuestConditionType == type;

    public static bool AdvancesQuest(QuestConditionType type, int value) =>
        Journey.GetIsPossibleUpdateQuest(QuestConditionPropertiesType.Success, type, value);

    /// <summary>The buff that an ability hands to its own side, or else the ability itself.</summary>
    public static AbilityData Unwrap(AbilityData ability) =>
        ability.m_eAbilityType == AbilityType.DirectAddBuff ? ability.GetGivenBuff() ?? ability : ability;
}
