namespace NinefoldGuild;

public partial class PartyData
{
    public int m_iNowLife; // TODO
    public int m_iMaxLife; // TODO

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
        int target,
        bool useValueOperator
    ) => false; // TODO
}
