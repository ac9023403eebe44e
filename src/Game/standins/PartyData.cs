/*
 * Represents one side in battle: its life values, its optional unit object and the abilities it
 * holds. Abilities are activated, queried, totalled and deleted through methods, while life is
 * also exposed as plain fields.
 */
namespace NinefoldGuild;

public partial class PartyData
{
    public int m_iNowLife; // TODO
    public int m_iMaxLife; // TODO

    /// <summary>
    /// Several neighbouring parameters are plain ints, so the compiler accepts swapped arguments;
    /// naming them at the call is safer. The bool result is false.
    /// </summary>
    public bool ActiveInstantAbility(
        int abilityId,
        int value,
        TeamType team,
        int haveAbilityUid,
        int ownerUnitId,
        int baseItemId,
        int option,
        AbilityPropertiesType properties,
        CutSceneType cutScene,
        (int, int) maxValue,
        EventValueData? target,
        bool useValueOperator
    ) => false; // TODO

    public bool GetIsHaveAbility(AbilityType type, int abilityId) => false; // TODO

    /// <summary>
    /// Returns the sum with its contributors as a tuple. The list is new on each call and empty
    /// rather than null, so callers can loop over it without a check.
    /// </summary>
    public (int Sum, List<OwnerItemIDData> Contributors) GetHaveResultAbilityValue(
        AbilityType type,
        int option = 0,
        List<int>? options = null
    ) => (0, []); // TODO

    public void DeleteAllHaveAbilityByProperties(
        AbilityPropertiesType properties,
        int abilityId,
        int amount,
        EventValueData? target = null
    ) { } // TODO

    public PartyData(TeamType team) { } // TODO

    /// <summary>
    /// Null until a unit object is assigned, so callers must check it.
    /// </summary>
    public ZidObjectUnit? m_GameObjUnit; // TODO

    /// <summary>
    /// Takes an amount to add, whereas SetEventLife takes the value itself.
    /// </summary>
    public void AddEventLife(int amount) { } // TODO

    public void SetEventLife(int value) { } // TODO

    public int GetLifeRate(int rate) => 0; // TODO
}
