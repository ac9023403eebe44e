using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// Most buffs do nothing by themselves: the rule that they bend asks the party for their sum.
public sealed partial class PartyData
{
    /// <summary>
    /// The sum of the abilities of a type that apply to an option, and the items behind it. The ally's includes the weather.
    /// </summary>
    /// <param name="requiredOptions">Abilities count only once their options have, between them, used up this list.</param>
    public (int Sum, List<OwnerItemIDData> Contributors) GetHaveResultAbilityValue(
        AbilityType type,
        int option = 0,
        List<int>? requiredOptions = null
    )
    {
        int sum = 0;
        List<OwnerItemIDData> sources = [];
        foreach (var owned in m_dictHaveAbilityData.Values)
        {
            if (owned.GetAbilityData() is not { } ability || !GetIsPossibleUseAbility(type, option, ability))
                continue;
            if (requiredOptions is not null)
            {
                foreach (int covered in ability.GetOptions())
                    requiredOptions.Remove(covered);
                if (requiredOptions.Count > 0)
                    continue;
            }

            sum += owned.m_iResultAbilityValue;
            if (owned.m_iBaseItemID > 0 || owned.m_iOwnerUnitID > 0)
                sources.Add(new OwnerItemIDData(owned.m_iBaseItemID, owned.m_iOwnerUnitID));
        }

        var stage = Run.m_PlayStageData;
        if (IsAlly && GetIsPossibleUseAbility(type, option, stage.GetWeatherAbilityData()))
            sum += stage.GetWeatherAbilityValue(type);
        return (sum, sources);
    }

    /// <summary>How much the party takes off each hit of that type.</summary>
    public int GetDamageReduction(AbilityType attackType) =>
        GetHaveResultAbilityValue(AbilityType.Buff_DecreaseDamage, (int)attackType).Sum;

    /// <summary>The option is an item ID for ready times, an attack type for damage and a terrain for map levels.</summary>
    public static bool GetIsPossibleUseAbility(AbilityType type, int option, AbilityData? ability) =>
        ability?.m_eAbilityType == type
        && type switch
        {
            AbilityType.Buff_AddItemStartReadyTime or AbilityType.DirectAddItemReadyTime =>
                ability.GetIsReadyTimeTarget(option),
            AbilityType.Buff_DecreaseDamage or AbilityType.AddMapLevel => ability.GetIsCoveredByOptions(option),
            _ => true,
        };

    /// <summary>A type of None or an ID of 0 stands for any.</summary>
    public bool GetIsHaveAbility(AbilityType type, int abilityId) =>
        GetOwnedAbilities()
            .Any(entry =>
                (type == AbilityType.None || entry.Ability.m_eAbilityType == type)
                && (abilityId <= 0 || entry.Ability.m_iID == abilityId)
            );

    public List<HaveAbilityData> GetHaveAbilityDataRange(AbilityType begin, AbilityType end) =>
        [
            .. GetOwnedAbilities()
                .Where(entry => entry.Ability.GetIsAbilityTypeRange(begin, end))
                .Select(entry => entry.Owned),
        ];

    /// <summary>Lets the heroes take a bow whose items have just helped with a price, a rate or a building.</summary>
    public void SetCutsceneByReferneceValue(IReadOnlyDictionary<AbilityType, int> references)
    {
        var owners = GetOwnedAbilities()
            .Where(entry =>
                Items.GetItemData(entry.Owned.m_iBaseItemID, useLog: false)?.m_eCutSceneType == CutSceneType.Reference
                && references.Any(reference => GetIsPossibleUseAbility(reference.Key, reference.Value, entry.Ability))
            )
            .Select(entry => entry.Owned.m_iOwnerUnitID);
        if (references.TryGetValue(AbilityType.InstantFacility, out int facilityId))
            owners = owners.Append(GetFacilityPaperOwner(facilityId));

        var unitIds = owners.Where(unitId => unitId > 0).Distinct().ToList();
        if (unitIds.Count > 0)
            Report(new HeroesActed(unitIds));
    }

    static int GetFacilityPaperOwner(int facilityId) =>
        User.m_CommonUserData.m_SelectPartyData.GetAllEquipItemID()
            .Find(entry =>
                Items.GetItemData(entry.m_iItemID) is { m_eCutSceneType: CutSceneType.Reference } item
                && item.GetAbilityData() is { m_eAbilityType: AbilityType.InstantFacility } ability
                && ability.m_iAbilityOption == facilityId
            )
            ?.m_iOwnerUnitID
        ?? 0;
}
