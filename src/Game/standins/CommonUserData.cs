/*
 * Keeps the user's party selection, cleared stage IDs and selectable stages per stage type, next
 * to queries that answer with constants.
 */
namespace NinefoldGuild;

public partial class CommonUserData
{
    public bool GetIsClearStageID(int stageId) => false; // TODO

    public SelectPartyData m_SelectPartyData = new(); // TODO
    public List<int> m_listClearStageID = []; // TODO
    /// <summary>
    /// Indexing a stage type with no entry throws, so look it up with TryGetValue.
    /// </summary>
    public Dictionary<StageType, List<int>> m_dictPossibleSelectStageID = []; // TODO

    /// <summary>
    /// Max can be 0, so check it before dividing Now by it.
    /// </summary>
    public (int Now, int Max) GetNowAndMaxReputation() => (0, 0); // TODO

    public int GetNowStageLevel() => 1; // TODO

    public int GetMaxStageLevel() => 3; // TODO

    public int GetHaveGuildSubAbilityNum(GuildSubAbilityType type) => 0; // TODO
}
