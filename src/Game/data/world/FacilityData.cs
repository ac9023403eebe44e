namespace NinefoldGuild;

/// <summary>A building for a board cell: its cost, the terrains it suits and the ability it gives.</summary>
public sealed class FacilityData
{
    public int m_iID;
    public string m_strName = "";
    public MapType m_eMapType;
    public string m_strImage = "";
    public bool m_bDefaultShow;
    public bool m_bPossibleDelete;
    public bool m_bForceVisibleOnMap;
    public int m_iAbilityID;
    public int m_iAbilityValue;

    /// <summary>The ability fires only once on each cell.</summary>
    public bool m_bActiveAbilityOne;

    /// <summary>The currency that builds it. None marks an instant facility, built from pieces that the run holds.</summary>
    public ValueType m_eMaterialType;
    public int m_iMaterialNum;
    public GeographyType m_eGeographyType_1;
    public GeographyType m_eGeographyType_2;
    public GeographyType m_eGeographyType_3;

    /// <summary>The terrains it may stand on; empty for all.</summary>
    public readonly List<GeographyType> m_listGeographyType = [];

    static PartyData? Ally => BattleOrNull?.GetPartyData(TeamType.Ally);

    public void Init()
    {
        GeographyType[] cells = [m_eGeographyType_1, m_eGeographyType_2, m_eGeographyType_3];
        m_listGeographyType.AddRange(cells.Where(terrain => terrain != GeographyType.None));
    }

    public bool GetIsInstantFacility() => m_eMaterialType == ValueType.None;

    public bool GetIsInvasionFacility() => m_eMapType is MapType.Dungeon or MapType.Boss or MapType.Invasion;

    public AbilityData? GetAbilityData() => Tables.GetAbilityData(m_iAbilityID, useLog: false);

    /// <summary>The price of building it. An instant facility answers with the number of pieces held.</summary>
    public CostData? GetCostData()
    {
        if (GetIsInstantFacility())
            return new CostData(ValueType.Num, User.GetInstantFacilityNum(m_iID), 0, 0);
        if (ZidCalculateUtil.GetAllyTotal(AbilityType.Buff_DiscountFacilityCost) is not { } discount)
            return null;
        return new CostData(
            m_eMaterialType,
            m_iMaterialNum,
            ZidCalculateUtil.CalculateIncreaseFacilityCost(m_iID),
            discount
        );
    }

    public bool PayFacilityCost() =>
        GetCostData() is { } cost && User.Pay(cost.m_eCostType, cost.m_iResultCost, useValueOperator: false);

    /// <summary>What stands in the way of building it on a cell (0 for no cell), or else just PossibleCreate.</summary>
    public List<CreateFacilityType> GetCreateFacilityTypeList(int mapPos)
    {
        List<CreateFacilityType> reasons = [];
        if (Ally is null)
            return reasons;
        if (ZidCalculateUtil.GetAllyTotal(AbilityType.IgnoreBuildFacility) > 0)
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
            if (!map.GetIsPossibleBuildGeography(m_iID))
                reasons.Add(CreateFacilityType.NoSupportGeography);
        }

        if (GetIsInstantFacility() && User.GetInstantFacilityNum(m_iID) <= 0)
            reasons.Add(CreateFacilityType.NotEnoughInstant);
        else if (
            GetCostData() is { m_eCostType: not ValueType.Num } cost
            && User.GetCurrency(cost.m_eCostType) < cost.m_iResultCost
        )
            reasons.Add(CreateFacilityType.NotEnoughMaterial);

        return reasons.Count > 0 ? reasons : [CreateFacilityType.PossibleCreate];
    }
}
