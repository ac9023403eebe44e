using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// Paying the account. A reward leaves the totals in the very call that pays it, so none can be paid twice, however
// far its step's show has got.
public sealed partial class ZidPopupResult
{
    /// <summary>The heroes of the party that the guild has a record of.</summary>
    IEnumerable<int> HeroIds =>
        m_dictEquipUnitID.Keys.Where(id =>
            Tables.GetUnitData(id)?.m_eUnitType == UnitType.Ally && User.GetHaveUnitData(id, false) is not null
        );

    /// <summary>The run is closed by now, so whatever the player has not yet clicked through would be lost.</summary>
    protected override void OnQuit() => PayRemainingRewards();

    void PayRemainingRewards()
    {
        PayContract();
        PayBadges();
        PayReputation();
        int starPieces = Take(ValueType.Currency_StarPiece).Sum();
        foreach (int unitId in HeroIds)
            ZidResultStarPieceInstance.PayStarPiece(unitId, starPieces);
        PayGuildPoint();
        PayBags();
        PayCurrency(ValueType.StartPoint);
        Totals.ActiveAllRewardValue(m_dictEquipUnitID.Keys);
        Totals.m_dictResultRewardData.Clear();
        Saves.SaveUserData();
    }

    List<int> Take(ValueType type)
    {
        var values = Totals.GetRewardList(type);
        Totals.RemoveRewardValue(type);
        return values;
    }

    int PayCurrency(ValueType type, int room = int.MaxValue)
    {
        int amount = Math.Min(Take(type).Sum(), room);
        if (amount > 0)
            User.AddCurrency(type, amount);
        return amount;
    }

    void PayContract()
    {
        Totals.ActiveRewardValue(ValueType.ContractUnit);
        Totals.RemoveRewardValue(ValueType.ContractUnit);
    }

    /// <summary>A badge follows from what the account has done. Only its achievement is left to report.</summary>
    void PayBadges()
    {
        foreach (int badgeId in Take(ValueType.GuildSubAbilityID))
        {
            if (Tables.GetGuildSubAbilityData(badgeId) is { } badge)
                Social.AddAchievement(badge.m_strAchievementID);
        }
    }

    int PayReputation()
    {
        int gain = GetReputationGain(Take(ValueType.Reputation).Sum());
        if (gain <= 0)
            return 0;
        Account.AddReputation(gain);
        Account.UpdatePossibleSelectStageIDListByQuest();
        return gain;
    }

    /// <summary>Reputation stops at a full gauge, which only the promotion quest tips over.</summary>
    static int GetReputationGain(int reward)
    {
        int limit = CommonUserData.GetMaxReputation();
        if (reward >= limit)
            return 0;
        if (Account.m_iReputation + reward > limit)
            return limit - Account.m_iReputation;
        var (now, max) = Account.GetNowAndMaxReputation();
        return now < max ? Math.Min(reward, max - now) : reward;
    }

    static int GetGuildPointRoom() =>
        Math.Max(0, ZidUtil.GetMaxCurrency(ValueType.GuildPoint) - Account.GetHaveGuildAbilityPoint());

    int PayGuildPoint() => PayCurrency(ValueType.GuildPoint, GetGuildPointRoom());

    /// <returns>The bag points and each new bag.</returns>
    List<EventValueData> PayBags()
    {
        List<EventValueData> paid = [];
        if (PayCurrency(ValueType.BagPoint) is > 0 and var points)
            paid.Add(new EventValueData(ValueType.BagPoint, points));
        foreach (int gachaId in Take(ValueType.RandomBag))
        {
            if (User.AddCustomBag(gachaId, Totals.m_iRewardLevel) is > 0 and var bagId)
                paid.Add(new EventValueData(ValueType.BagID, bagId));
        }
        return paid;
    }
}
