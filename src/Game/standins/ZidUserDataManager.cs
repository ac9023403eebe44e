/*
 * Holds three user data objects, created with the manager, and answers queries with fixed values:
 * zero, false, null or a new object. Adding currency does not change what GetCurrency returns, and
 * Pay refuses even a cost of zero.
 */
namespace NinefoldGuild;

public partial class ZidUserDataManager : ZidSingleton
{
    public bool GetIsEnoughFoodValue(int amount) => false; // TODO

    public int GetCurrency(ValueType type) => 0; // TODO

    public void AddCurrency(ValueType type, int amount, bool useValueOperator) { } // TODO

    public CommonUserData m_CommonUserData = new(); // TODO
    public IngameUserData m_IngameUserData = new(); // TODO
    public ProgressDataBase m_ProgressDataBase = new(); // TODO

    public HaveUnitData? GetHaveUnitData(int unitId, bool useLog = true) => null; // TODO

    public HaveBagData? GetHaveBagData(int bagId, bool useLog = true) => null; // TODO

    public int GetInstantFacilityNum(int facilityId) => 0; // TODO

    public bool Pay(ValueType type, int cost, bool useValueOperator) => false; // TODO

    /// <summary>
    /// Made anew on each call, as in the getters below, so a change to one result does not show in
    /// the next.
    /// </summary>
    public PlayStageData GetPlayStageData() => new(); // TODO

    public PlayQuestData GetPlayQuestData() => new(); // TODO

    public ChallengeProcessData GetChallengeProcessData() => new(); // TODO

    public ServivalProcessData GetServivalProcessData() => new(); // TODO

    public CompetitionProcessData GetCompetitionProcessData() => new(); // TODO

    public AutoQuestProgressData GetAutoQuestProgressData() => new(); // TODO
}
