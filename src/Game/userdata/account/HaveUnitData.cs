/*
 * Turns the star pieces collected for one hero into stars and lets those stars be spent on upgrade
 * slots. Nothing stores the star count: it is worked out from m_iStarPiece on request, and the
 * stars spent are worked out from m_dictActiveUpgradeInfo, so the spare stars are the difference.
 * Slot limits and piece costs come from the unit's row and the shared formulas. A missing row
 * reads as no slots, and then pieces and resets are refused.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>What the player has made of one hero: stars, upgrades, contract, trust and costume.</summary>
public sealed class HaveUnitData
{
    public int m_iUnitID;
    public int m_iStarPiece;

    /// <summary>Levels by upgrade slot. The slots of the default items start at 1, which costs no star.</summary>
    public Dictionary<int, int> m_dictActiveUpgradeInfo = [];
    public bool m_bContract;
    public bool m_bIsNewContract;
    public int m_iWinNum;
    public int m_iCostumeID = 1;

    public HaveUnitData() { }

    public HaveUnitData(int unitId)
    {
        // The ID must be set first, because ResetUpgrade looks up the unit's row by it. The reset
        // is forced since a new hero has spent no star and would otherwise be left without the
        // default items' levels.
        m_iUnitID = unitId;
        ResetUpgrade(force: true);
    }

    static int MaxStar => PlayerFormulas.GetMaxUnitStarNum();

    public UnitData? GetUnitData() => Tables.GetUnitData(m_iUnitID);

    public int GetTotalStarNum()
    {
        // Counts up from star 1 while the pieces cover the cumulative cost of the next star. If
        // stars 1 to 3 cost 0, 10 and 20, the totals are 0, 10 and 30, so 15 pieces give star 2.
        int stars = 1;
        int max = MaxStar;
        while (stars < max && m_iStarPiece >= GetTotalStarPieceNumForUpgrade(stars + 1))
            stars++;
        return stars;
    }

    public int GetNowLevel() => GetTotalStarNum();

    /// <summary>The star being worked towards.</summary>
    public int GetProcessStarNum() => Math.Min(GetTotalStarNum() + 1, MaxStar);

    public static int GetStarPieceNumForUpgrade(int star) => ZidCalculateUtil.GetStarPieceNumForUpgrade(star);

    public int GetStarPieceNumForUpgrade() => GetStarPieceNumForUpgrade(GetProcessStarNum());

    /// <summary>
    /// Sums the costs of stars 1 to the given one. Enumerable.Range throws on a negative count, so
    /// a star below 0 is treated as 0 and costs nothing.
    /// </summary>
    public static int GetTotalStarPieceNumForUpgrade(int star) =>
        Enumerable.Range(1, Math.Max(star, 0)).Sum(ZidCalculateUtil.GetStarPieceNumForUpgrade);

    public int GetTotalStarPieceNumForUpgrade() => GetTotalStarPieceNumForUpgrade(GetProcessStarNum());

    /// <summary>The bar towards the next star; full at the last one.</summary>
    public (int Now, int Max) GetProcessNowAndMaxStarPiece()
    {
        // With the costs 0, 10 and 20, 15 pieces show 5 of 20. At the last star the process star
        // stays there, so its own cost fills both sides.
        int need = GetStarPieceNumForUpgrade();
        return (GetIsMaxStarPieceNum() ? need : m_iStarPiece - GetTotalStarPieceNumForUpgrade(GetTotalStarNum()), need);
    }

    public bool GetIsMaxStarPieceNum() => m_iStarPiece >= GetTotalStarPieceNumForUpgrade(MaxStar);

    public void AddStarPiece(int pieces) => SetStarPiece(m_iStarPiece + pieces);

    public void SetStarPiece(int pieces)
    {
        if (GetUnitData() is null)
            return;

        // Pieces beyond the last star's total are dropped, not banked. The progress entry comes
        // after, as it reads the new star count.
        m_iStarPiece = ZidUtil.MinMax(pieces, 0, GetTotalStarPieceNumForUpgrade(MaxStar));
        User.m_ProgressDataBase.CheckAndUpdateValue(ProgressType.LevelUpUnit, m_iUnitID, GetTotalStarNum());
    }

    /// <summary>
    /// A default item's slot at level 3 with default level 1 has used 2 stars. A slot without an
    /// entry reads as level 0, and the floor at 0 keeps it from refunding a star.
    /// </summary>
    public int GetUseStarNum() =>
        GetUpgradeSlots().Sum(slot => Math.Max(0, GetUpgradeLevel(slot.m_iUpgradeIndex) - slot.m_iDefaultLevel));

    public int GetPossibleUseStarNum() => GetTotalStarNum() - GetUseStarNum();

    public bool GetIsPossibleUseStar() => GetPossibleUseStarNum() > 0;

    public bool GetIsEnoughStarForUpgrade() => GetIsPossibleUseStar();

    public bool GetIsPossibleResetLevel() => GetUseStarNum() > 0;

    /// <summary>
    /// An entry makes a slot active whatever its level, so locking it again takes
    /// DeleteUpgradeInfo, not level 0.
    /// </summary>
    public bool GetIsActiveUpgrade(int index) => m_dictActiveUpgradeInfo.ContainsKey(index);

    public int GetUpgradeLevel(int index) => m_dictActiveUpgradeInfo.GetValueOrDefault(index);

    public int GetMaxUpgradeLevel(int index) => GetUnitData()?.GetUnitUpgradeData(index)?.GetMaxUpgradeLevel() ?? 0;

    /// <summary>
    /// Stores the level as given. Spare stars and the slot's maximum are for the caller to check,
    /// as SetRandomUpgrade does.
    /// </summary>
    public void SetUpgradeLevel(int index, int level) => m_dictActiveUpgradeInfo[index] = level;

    public void AddUpgradeLevel(int index, int levels) => SetUpgradeLevel(index, GetUpgradeLevel(index) + levels);

    public void DeleteUpgradeInfo(int index) => m_dictActiveUpgradeInfo.Remove(index);

    /// <summary>Gives back every star spent. Unless forced, does nothing and returns false when none is.</summary>
    public bool ResetUpgrade(bool force = false)
    {
        if (GetUnitData() is not { } row || !(force || GetIsPossibleResetLevel()))
            return false;

        m_dictActiveUpgradeInfo.Clear();
        foreach (int index in row.m_dictHaveItem.Keys)
            SetUpgradeLevel(index, 1);
        return true;
    }

    /// <summary>A hero without a contract spends their own stars. A draw that meets a full slot spends none.</summary>
    public void SetRandomUpgrade()
    {
        if (m_bContract)
            return;

        var slots = GetUpgradeSlots().Where(HasRoom).ToList();
        // The draws are fixed before the loop. With 3 spare stars and a single slot that has room
        // for 1 level, the first draw raises it, the second removes it, and the loop ends with 2
        // stars unspent.
        for (int draws = GetPossibleUseStarNum(); draws > 0 && slots.Count > 0; draws--)
        {
            var slot = slots.PickRandom();
            if (HasRoom(slot))
                AddUpgradeLevel(slot.m_iUpgradeIndex, 1);
            else
                slots.Remove(slot);
        }

        bool HasRoom(UnitUpgradeData slot) => GetUpgradeLevel(slot.m_iUpgradeIndex) < slot.GetMaxUpgradeLevel();
    }

    public void AddWinNum() => m_iWinNum++;

    public void SetCostumeID(int costumeId) => m_iCostumeID = costumeId;

    IEnumerable<UnitUpgradeData> GetUpgradeSlots() => GetUnitData()?.m_dictUnitUpgradeData.Values.AsEnumerable() ?? [];
}
