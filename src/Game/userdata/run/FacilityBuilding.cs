using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>What building a facility costs the run, and what stands in its way on the run's board.</summary>
public static class FacilityBuilding
{
    /// <summary>The price of building it. An instant facility answers with the number of pieces held.</summary>
    public static CostData? GetCostData(this FacilityData facility)
    {
        if (facility.GetIsInstantFacility())
            return new CostData(ValueType.Num, User.GetInstantFacilityNum(facility.m_iID), 0, 0);
        if (ZidCalculateUtil.GetAllyTotal(AbilityType.Buff_DiscountFacilityCost) is not { } discount)
            return null;
        return new CostData(
            facility.m_eMaterialType,
            facility.m_iMaterialNum,
            ZidCalculateUtil.CalculateIncreaseFacilityCost(facility.m_iID),
            discount
        );
    }

    public static bool PayFacilityCost(this FacilityData facility) =>
        facility.GetCostData() is { } cost && User.Pay(cost.m_eCostType, cost.m_iResultCost, useValueOperator: false);

    /// <summary>What stands in the way of building it on a cell (0 for no cell), or else just PossibleCreate.</summary>
    /// <remarks>Without the ally party, that is outside a run's battle, nothing is possible and nothing is in the way.</remarks>
    public static List<CreateFacilityType> GetCreateFacilityTypeList(this FacilityData facility, int mapPos)
    {
        List<CreateFacilityType> reasons = [];
        if (ZidCalculateUtil.GetAllyTotal(AbilityType.IgnoreBuildFacility) is not { } ignoringBuild)
            return reasons;
        if (ignoringBuild > 0)
            reasons.Add(CreateFacilityType.HaveIgnoreBuildAbility);

        if (mapPos > 0)
        {
            if (
                User.GetPlayStageData().GetMapBoardData(mapPos) is not { } cell
                || Tables.GetMapData(cell.m_iMapID) is not { } map
            )
                return reasons;
            if (cell.m_iFacilityID > 0)
                reasons.Add(CreateFacilityType.AlreadyCreate);
            if (!map.GetIsPossibleBuildGeography(facility.m_iID))
                reasons.Add(CreateFacilityType.NoSupportGeography);
        }

        if (facility.GetIsInstantFacility() && User.GetInstantFacilityNum(facility.m_iID) <= 0)
            reasons.Add(CreateFacilityType.NotEnoughInstant);
        else if (
            facility.GetCostData() is { m_eCostType: not ValueType.Num } cost
            && User.GetCurrency(cost.m_eCostType) < cost.m_iResultCost
        )
            reasons.Add(CreateFacilityType.NotEnoughMaterial);

        return reasons.Count > 0 ? reasons : [CreateFacilityType.PossibleCreate];
    }
}
