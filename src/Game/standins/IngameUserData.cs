/*
 * Gathers the state of one play session: food and map counters, item dictionaries, and the stage,
 * event and quest objects. Currency and facility amounts go through methods, while the counters
 * are public fields that callers write directly.
 */
namespace NinefoldGuild;

public partial class IngameUserData
{
    public int m_iClearMapNum; // TODO

    public int GetGachaItemNum() => 0; // TODO

    public int m_iNowFoodValue; // TODO
    public int m_iMaxFoodValue; // TODO
    public int m_iPuzzleExtendLevel; // TODO
    /// <summary>
    /// Int-keyed and separate from the ready list below, so a record added to one does not appear
    /// in the other.
    /// </summary>
    public Dictionary<int, HaveItemData> m_dictHaveItemList = []; // TODO
    public Dictionary<int, HaveItemData> m_dictHaveReadyItemList = []; // TODO
    /// <summary>
    /// Created with its owner and not null at the start, as are the event and quest objects below.
    /// </summary>
    public PlayStageData m_PlayStageData = new(); // TODO
    public PlayEventData m_PlayEventData = new(); // TODO
    public PlayQuestData m_PlayQuestData = new(); // TODO

    public void Clear(bool clearBattleStateType) { } // TODO

    public int GetCurrency(ValueType type) => 0; // TODO

    /// <summary>
    /// Takes an absolute value, whereas AddCurrency takes a difference.
    /// </summary>
    public void SetCurrency(ValueType type, int value) { } // TODO

    public void AddCurrency(ValueType type, int add) { } // TODO

    public void AddClearMapNum() { } // TODO

    public void AddInstantFacilityID(int facilityId, int num) { } // TODO

    public void DeleteInstantFacilityID(int facilityId) { } // TODO

    public int GetInstantFacilityNum(int facilityId) => 0; // TODO

    public void AddGachaItemID(int itemId) { } // TODO

    public void RemoveGachaItemID(int itemId) { } // TODO
}
