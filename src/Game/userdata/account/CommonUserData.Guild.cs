/*
 * Turns guild points into ability levels and counts the badges an account holds. One level costs
 * one point, so m_dictHaveGuildAbilityPoint serves both as the levels and as the record of points
 * spent, from which refunds and totals are summed. Badges are not stored but counted from their
 * table rows on demand; only the IDs held at the last snapshot are kept, to tell which are new.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// Guild abilities, bought with guild points, and the badges earned by milestones.
public sealed partial class CommonUserData
{
    public int GetUseGuildAbilityPoint() => m_dictHaveGuildAbilityPoint.Values.Sum();

    /// <summary>Every point earned, spent or not.</summary>
    public int GetHaveGuildAbilityPoint() => GetUseGuildAbilityPoint() + GetCurrency(ValueType.GuildPoint);

    public int GetGuildAbilityPoint(int guildAbilityId) =>
        m_dictHaveGuildAbilityPoint.GetValueOrDefault(guildAbilityId);

    /// <summary>
    /// Clamps the level to the table's range and ignores an unknown ability. It takes no points
    /// from the currency itself. The mission receives the total over all abilities, not this one's
    /// level.
    /// </summary>
    public void SetGuildAbilityPoint(int guildAbilityId, int level)
    {
        if (Tables.GetGuildAbilityData(guildAbilityId) is not { } row)
            return;

        m_dictHaveGuildAbilityPoint[guildAbilityId] = ZidUtil.MinMax(level, 0, row.m_iMaxLevel);
        User.m_ProgressDataBase.CheckAndUpdateValue(ProgressType.LevelUpPartyLeader, 0, GetUseGuildAbilityPoint());
    }

    public void AddGuildAbilityPoint(int guildAbilityId, int add) =>
        SetGuildAbilityPoint(guildAbilityId, GetGuildAbilityPoint(guildAbilityId) + add);

    /// <summary>Refunds every point spent.</summary>
    public void ClearGuildAbilityPoint()
    {
        // The sum must be read before the clear, and the clear must precede the refund, because
        // SetCurrency lowers the guild point cap by what is still spent. With a cap of 50, 30
        // spent and 10 held, an early refund would stop at 20 instead of 40.
        int spent = GetUseGuildAbilityPoint();
        m_dictHaveGuildAbilityPoint.Clear();
        User.AddCurrency(ValueType.GuildPoint, spent);
    }

    /// <summary>
    /// The ability's value and the chance, in percent, of getting all of it. Each level raises the chance, and each time
    /// that passes 100 the value takes a step and the chance starts again.
    /// </summary>
    public (int Value, int Rate) GetGuildAbilityValueAndRate(int guildAbilityId)
    {
        if (Tables.GetGuildAbilityData(guildAbilityId) is not { } row)
            return (0, 0);

        int level = GetGuildAbilityPoint(guildAbilityId);
        var (firstRate, rateGap, valueGap) = (row.m_iFirstAbilityRate, row.m_iAbilityRateGap, row.m_iAbilityValueGap);
        // Without a growing chance the value is certain and simply rises by valueGap per level;
        // level 0 gives 0.
        if (level <= 0 || firstRate >= 100 || rateGap <= 0)
            return (level * valueGap, 100);

        int levelsPerStep = 100 / rateGap;
        // A gap above 100 leaves no whole level per step, and the division below would give
        // infinity.
        if (levelsPerStep == 0)
            return (0, 100);

        // With a first rate and gap of 20 and a value gap of 5, level 1 gives 5 at 20 percent.
        // Level 5 reaches 100, whose remainder is 0, and gives a certain 5. Level 6 gives 10 at 20
        // percent.
        int rate = (firstRate > 0 ? firstRate + (level - 1) * rateGap : level * rateGap) % 100;
        float steps = (float)level / levelsPerStep;
        return rate == 0 ? ((int)(steps * valueGap), 100) : (valueGap + valueGap * (int)steps, rate);
    }

    public bool GetIsGuildAbilityMaxLevel(int guildAbilityId) =>
        Tables.GetGuildAbilityData(guildAbilityId) is { } row
        && GetGuildAbilityPoint(guildAbilityId) >= row.m_iMaxLevel;

    public int GetPossibleUseGuildPointForGuildAbility(int guildAbilityId)
    {
        if (Tables.GetGuildAbilityData(guildAbilityId) is not { } row)
            return 0;

        // Held at 0 in case a stored level exceeds the table's maximum.
        int room = Math.Max(0, row.m_iMaxLevel - GetGuildAbilityPoint(guildAbilityId));
        return Math.Min(GetCurrency(ValueType.GuildPoint), room);
    }

    /// <summary>How many of each badge are held, in table order. A condition of None takes in every badge.</summary>
    public static Dictionary<int, int> GetHaveGuildSubAbilityList(
        bool includeDefaultShow,
        bool checkFirstAcquire = false,
        GuildSubAbilityConditionType condition = GuildSubAbilityConditionType.None
    ) =>
        (
            from row in Tables.GetGuildSubAbilityDataList().Values
            where condition == GuildSubAbilityConditionType.None || row.m_eGuildSubAbilityConditionType == condition
            let held = row.GetHaveGuildSubAbilityNum(checkFirstAcquire)
            where held > 0 || (includeDefaultShow && row.m_bDefaultShow)
            select (row.m_iID, held)
        ).ToDictionary();

    public static int GetHaveGuildSubAbilityNum(GuildSubAbilityType type) =>
        Tables.GetGuildSubAbilityData(type)?.GetHaveGuildSubAbilityNum() ?? 0;

    public static int GetHaveGuildSubAbilityNum(int guildSubAbilityId) =>
        Tables.GetGuildSubAbilityData(guildSubAbilityId)?.GetHaveGuildSubAbilityNum() ?? 0;

    /// <summary>
    /// Badges that are merely shown by default are left out, so they still count as new once
    /// earned.
    /// </summary>
    public void UpdateBeforeGuildSubAbilityID() =>
        m_listBeforeGuildSubAbilityID = [.. GetHaveGuildSubAbilityList(includeDefaultShow: false).Keys];

    public bool GetIsNewGuildSubAbilityID(int guildSubAbilityId) =>
        !m_listBeforeGuildSubAbilityID.Contains(guildSubAbilityId);
}
