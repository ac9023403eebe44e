using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

// What the level-up screen offers.
public sealed partial class IngameUserData
{
    /// <summary>
    /// What leaving a won battle's search draws: the item box's draws that the battle has earned, then the level-up's
    /// offers in experience, unless offers wait to be shown already.
    /// </summary>
    public void DrawLeavingSearch(PartyData ally)
    {
        for (int draws = PlayerFormulas.GetGachaNum(); draws > 0; draws--)
            AddProcessGachaData();
        DrawExpOffers(ally);
    }

    public void DrawExpOffers(PartyData ally)
    {
        if (m_listHaveLevelUpData.Count == 0)
            SetLevelUpData(ValueType.Currency_Exp, ally);
    }

    /// <summary>
    /// Foresees the offers that leaving the search now would draw, while the search waits on the player, and hands them
    /// over to be shown, with a way to do each part of the showing, then or in a later frame, while the run reads as it
    /// will once they are drawn. Otherwise the run is as it was, with its own offers and draws from the item box, and
    /// its chance is left for the draws themselves; nothing may be saved meanwhile.
    /// </summary>
    public void ForeseeLeavingSearch(PartyData ally, Action<List<HaveLevelUpData>, Action<Action>> show)
    {
        var (offers, boxDraws) = (m_listHaveLevelUpData, m_dictProcessGachaData);
        (m_listHaveLevelUpData, m_dictProcessGachaData) = ([.. offers], new(boxDraws));
        try
        {
            Chance.Foresee(() => DrawLeavingSearch(ally));
            var (foreseen, foreseenDraws) = (m_listHaveLevelUpData, m_dictProcessGachaData);
            show(foreseen, part => AsForeseen(foreseen, foreseenDraws, part));
        }
        finally
        {
            (m_listHaveLevelUpData, m_dictProcessGachaData) = (offers, boxDraws);
        }
    }

    /// <summary>Does something while the run reads as foreseen, and puts its own offers and draws back after.</summary>
    void AsForeseen(List<HaveLevelUpData> offers, Dictionary<int, bool> boxDraws, Action part)
    {
        var own = (m_listHaveLevelUpData, m_dictProcessGachaData);
        (m_listHaveLevelUpData, m_dictProcessGachaData) = (offers, boxDraws);
        try
        {
            part();
        }
        finally
        {
            (m_listHaveLevelUpData, m_dictProcessGachaData) = own;
        }
    }

    /// <summary>Draws new offers to be paid in start points or in experience, worth something to the ally party.</summary>
    public void SetLevelUpData(ValueType currency, PartyData ally)
    {
        m_listHaveLevelUpData.Clear();
        List<int> forced = [];
        List<int> affordable = [];
        List<int> tooDear = [];
        foreach (var row in Tables.GetLevelUpDataList(currency).Values)
        {
            int cost = currency switch
            {
                ValueType.StartPoint => row.m_iCostStartPoint,
                ValueType.Currency_Exp => row.m_iCostExp,
                _ => 0,
            };
            if (!ZidUtil.GetIsPossibleRate(row.m_iRate) || cost < 1)
                continue;

            if (PlayerValues.GetIsEnoughCurrency(currency, cost))
                (row.m_bForceUse ? forced : affordable).Add(row.m_iID);
            else if (row.m_iRate >= 100)
                tooDear.Add(row.m_iID);
        }

        foreach (int id in new[] { forced, affordable, tooDear }.SelectMany(ids => ZidUtil.ShuffleList(ids)))
        {
            if (m_listHaveLevelUpData.Count >= MAX_LEVELUP_SLOT)
                break;
            SetLevelUpData(id, ally);
        }
    }

    /// <summary>Adds one offer, unless its group is on show already or it would do nothing now.</summary>
    public bool SetLevelUpData(int levelUpDataId, PartyData ally)
    {
        if (Tables.GetLevelUpData(levelUpDataId) is not { } row)
            return false;
        if (row.m_iGroup > 0 && m_listHaveLevelUpData.Any(offer => offer.GetLevelUpData()?.m_iGroup == row.m_iGroup))
            return false;

        int itemUid = row.m_eLevelUpType == LevelUpType.AddItemLevel ? DrawItemToRaise(row.m_iValue_1) : 0;
        bool applies = row.m_eLevelUpType switch
        {
            LevelUpType.ActiveAbility => Tables.GetAbilityData(row.m_iValue_1) is { } ability
                && GetIsWorthOffering(ability, row.m_iValue_2, ally),
            LevelUpType.AddLifePercent => ally.m_iNowLife < ally.m_iMaxLife,
            LevelUpType.AddItemLevel => itemUid > 0,
            LevelUpType.AddGacha => GetGachaItemNum() >= m_dictProcessGachaData.Count + row.m_iValue_1,
            _ => false,
        };
        if (applies)
            m_listHaveLevelUpData.Add(new HaveLevelUpData(levelUpDataId, itemUid, isActive: false));
        return applies;
    }

    bool GetIsWorthOffering(AbilityData ability, int value, PartyData ally)
    {
        switch (ability.m_eAbilityType)
        {
            case AbilityType.DirectAddFood:
                return m_iNowFoodValue < m_iMaxFoodValue;
            case AbilityType.DirectDeleteDebuff:
                return ally.GetHaveAbilityDataRange(AbilityType.DebffType_Begin, AbilityType.DebffType_End).Count > 0;
            case AbilityType.DirectAddItemReadyTime:
                return m_dictHaveItemList.Values.Any(item => item.m_iNowReadyTime > 0);
            case AbilityType.DirectAddPuzzleExtendLevel:
                return m_iPuzzleExtendLevel < MAX_PUZZLE_LEVEL
                    && (ability.m_iAbilityOption != 1 || value == m_iPuzzleExtendLevel + 1);
            case AbilityType.DirectAddCurrency:
                var currency = (ValueType)ability.m_iAbilityOption;
                return GetCurrency(currency) < PlayerValues.GetMaxCurrency(currency);
            case AbilityType.DirectAddLife:
                return ally.m_iNowLife < ally.m_iMaxLife;
            case AbilityType.DirectAddMaxLifeRate or AbilityType.DirectAddMaxLife:
                return ally.m_iMaxLife < MAX_LIFE;
            case AbilityType.DirectAddMaxFood:
                return m_iMaxFoodValue < MAX_FOOD_VALUE;
            default:
                Log.Warning($"Not Support AbilityType For LevelUp!!!, AbilityType : {(int)ability.m_eAbilityType}");
                return false;
        }
    }

    /// <summary>The UID of a random item with room for that many levels and no offer of its own yet, or 0.</summary>
    int DrawItemToRaise(int levels)
    {
        var candidates = m_dictHaveItemList
            .Values.Where(item =>
                item.GetItemData() is { m_bActiveStart: false } row
                && item.GetIsPossibleLevelUp()
                && item.m_iLevel + levels <= row.GetMaxLevel()
                && !m_listHaveLevelUpData.Any(offer => offer.m_iTargetValue == item.m_iItemUID)
            )
            .ToList();
        return candidates.Count > 0 ? candidates.PickRandom().m_iItemUID : 0;
    }
}
