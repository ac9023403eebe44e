using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>One offer on the level-up screen.</summary>
public sealed partial class HaveLevelUpData
{
    public int m_iLevelUpDataID;

    /// <summary>The UID of the item that the offer raises; 0 for every other kind of offer.</summary>
    public int m_iTargetValue;

    /// <summary>The offer has been taken.</summary>
    public bool m_bIsActive;

    public HaveLevelUpData() { }

    public HaveLevelUpData(int levelUpDataId, int targetValue, bool isActive)
    {
        m_iLevelUpDataID = levelUpDataId;
        m_iTargetValue = targetValue;
        m_bIsActive = isActive;
    }

    /// <summary>Offers alike in what they offer, the item they raise and whether they are taken, whatever record holds them.</summary>
    public static readonly IEqualityComparer<HaveLevelUpData> Same = EqualityComparer<HaveLevelUpData>.Create(
        (one, other) =>
            one?.m_iLevelUpDataID == other?.m_iLevelUpDataID
            && one?.m_iTargetValue == other?.m_iTargetValue
            && one?.m_bIsActive == other?.m_bIsActive,
        offer => HashCode.Combine(offer.m_iLevelUpDataID, offer.m_iTargetValue, offer.m_bIsActive)
    );

    public LevelUpData? GetLevelUpData() => Tables.GetLevelUpData(m_iLevelUpDataID);

    /// <summary>Pays for the offer and applies it. False if it is taken already or cannot be afforded.</summary>
    public bool ActiveHaveLevelUpData(ValueType currency, PartyData ally)
    {
        if (m_bIsActive || GetLevelUpData() is not { } row)
            return false;
        if (!User.Pay(currency, row.GetCost(currency, GetTargetItemLevel(row)), false))
            return false;

        m_bIsActive = true;
        Apply(row, ally);
        return true;
    }

    void Apply(LevelUpData row, PartyData ally)
    {
        switch (row.m_eLevelUpType)
        {
            case LevelUpType.ActiveAbility:
                ally.ActiveInstantAbility(row.m_iValue_1, row.m_iValue_2, TeamType.Ally);
                break;
            case LevelUpType.AddLifePercent:
                // The ticker tells the life gained, which the party's greatest life may cut short.
                int before = ally.m_iNowLife;
                ally.AddLife(ally.GetDefaultTotalLife(row.m_iValue_1), useValueOperator: false);
                User.Announce(IngameInfoType.AddLife, ally.m_iNowLife - before);
                break;
            case LevelUpType.AddItemLevel when ZidItemManager.GetHaveItemData(m_iTargetValue) is { } item:
                item.AddItemLevel(row.m_iValue_1);
                User.Announce(IngameInfoType.AddItemLevel, item.m_iItemID, item.m_iLevel);
                break;
            case LevelUpType.AddGacha:
                for (int i = 0; i < row.m_iValue_1; i++)
                    User.m_IngameUserData.AddProcessGachaData();
                break;
        }
    }
}
