/*
 * Runs an item's life in a run as a state machine. ZidItemManager fills a record with Init, gives
 * it its UID, stores it and enters Start, which passes at once to Idle or ReadyTime. ActiveItem
 * plays the item and leaves it in Use or Idle, or deletes it when no charge is left;
 * ProcessItemTurn then starts the wait or counts it down. The state and m_iNowReadyTime belong
 * together, so a new state goes through ChangeState, which adjusts the counter where needed and
 * reports the change.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>One item that the party carries in a run: its level, its charges and how soon it is ready.</summary>
public sealed class HaveItemData
{
    public int m_iItemID;
    public int m_iItemUID;
    public int m_iOwnerUnitID;
    public ItemStateType m_eItemStateType;
    public bool m_bIsNew;

    /// <summary>The item waits for room in the deck.</summary>
    public bool m_bIsHaveReadyItem;
    public int m_iLevel = 1;

    /// <summary>Charges left.</summary>
    public int m_iNum;
    /// <summary>
    /// Turns still to wait, kept between 0 and INFINITE_TIME by SetReadyTime. The compose and sell
    /// states leave it alone, so the wait goes on from the same count afterwards.
    /// </summary>
    public int m_iNowReadyTime;

    /// <summary>A change of the ready time that was caused during the attacks and waits for the turn to end.</summary>
    public int m_iReserveReadyTime;

    static BattleStateType BattleState => User.m_IngameUserData.m_eBattleStateType;

    bool IsOnGrid => Rules.m_PartyDataAlly.GetIsItemOnGridByItemUID(m_iItemUID);

    static void Report(BattleEvent happened) => Rules.Report.Add(happened);

    public void Init(int itemId, int itemUid, int ownerUnitId, int level)
    {
        if (Items.GetItemData(itemId) is not { } item)
            return;

        m_iItemID = itemId;
        m_iItemUID = itemUid;
        m_iOwnerUnitID = ownerUnitId;
        m_iLevel = level;
        m_iNum = item.m_iMaxNum;
    }

    public ItemData? GetItemData() => Items.GetItemData(m_iItemID);

    public AbilityData? GetAbilityData() => GetItemData()?.GetAbilityData();

    public int GetAbilityValue(int extraLevels = 0) => GetItemData()?.GetAbilityValue(m_iLevel + extraLevels) ?? 0;

    public void ChangeState(ItemStateType state, bool ignoreReadyTime = false)
    {
        if (m_eItemStateType == state || GetItemData() is null)
            return;

        // Set before the switch because GetNextState reads it. Start is left by the nested
        // ChangeState, so the report at the end carries the state finally reached.
        m_eItemStateType = state;
        switch (state)
        {
            case ItemStateType.Start:
                ChangeNextState(ignoreReadyTime);
                break;
            // Only a count of 0 is filled anew. With 2 turns left, say after a countdown or a
            // sale, this case does not match and the 2 stay.
            case ItemStateType.ReadyTime when m_iNowReadyTime <= 0:
                ResetReadyTime();
                // Buffs can shorten the wait to nothing, and then no turn would ever end it.
                if (m_iNowReadyTime <= 0)
                    m_eItemStateType = ItemStateType.Idle;
                break;
            case ItemStateType.None or ItemStateType.Idle or ItemStateType.Use:
                m_iNowReadyTime = 0;
                break;
        }
        Report(new ItemChanged(this));
    }

    public void ChangeNextState(bool ignoreReadyTime = false)
    {
        if (GetItemData() is { } item)
            ChangeState(GetNextState(item, ignoreReadyTime));
    }

    ItemStateType GetNextState(ItemData item, bool ignoreReadyTime)
    {
        if (m_eItemStateType == ItemStateType.Start)
            return ignoreReadyTime || item.m_iReadyTime <= 0 ? ItemStateType.Idle : ItemStateType.ReadyTime;
        // An open compose or sell goes before the wait and the grid, so the item takes that mode
        // even while turns remain.
        if (Rules.m_bIsOpenComposeItem)
            return ItemStateType.ComposeItemIdle;
        if (Rules.m_bIsOpenSellItem)
            return ItemStateType.SellItemIdle;
        if (m_iNowReadyTime > 0)
            return ItemStateType.ReadyTime;
        return IsOnGrid ? ItemStateType.Use : ItemStateType.Idle;
    }

    public void ProcessItemTurn()
    {
        // Use has zeroed the count, so entering ReadyTime fills it again and this turn is not
        // deducted. With a ready time of 3 and no buffs, the turn of use ends at 3 and the next
        // three end at 2, 1 and 0, when the wait is over.
        if (m_eItemStateType == ItemStateType.Use)
            ChangeState(GetItemData() is { m_iReadyTime: > 0 } ? ItemStateType.ReadyTime : ItemStateType.Idle);
        else if (m_iNowReadyTime > 0 || m_iReserveReadyTime > 0)
            UpdateReadyTime(-1, useValueOperator: true);
    }

    public void ResetReadyTime()
    {
        if (GetItemData() is not { } item)
            return;
        // The buff's sum is added to the table's wait and may be negative; SetReadyTime stops the
        // result at 0. A wait of 2 with a sum of -3 gives 0.
        var buff = Rules.m_PartyDataAlly.GetHaveResultAbilityValue(AbilityType.Buff_AddItemStartReadyTime, m_iItemID);
        SetReadyTime(item.m_iReadyTime + buff.Sum);
    }

    /// <summary>
    /// Changes the count alone; the caller must bring the state into line, as UpdateReadyTime does.
    /// </summary>
    public void SetReadyTime(int turns)
    {
        m_iNowReadyTime = Math.Clamp(turns, 0, INFINITE_TIME);
        Report(new ItemChanged(this));
    }

    public void AddReadyTime(int turns)
    {
        if (turns != 0)
            SetReadyTime(m_iNowReadyTime + turns);
    }

    /// <summary>Adds turns, then the reserved change, and enters the state that fits what is left.</summary>
    public void UpdateReadyTime(int turns, bool useValueOperator)
    {
        // The turn is taken off before the reserve. With 3 left and a reserve of 2 that gives 2,
        // then 4; with 1 left and a reserve of -1 the wait is already 0, and the reserve is
        // dropped.
        AddReadyTime(turns);

        int reserve = m_iReserveReadyTime;
        m_iReserveReadyTime = 0;
        if (reserve > 0 || (reserve < 0 && m_iNowReadyTime > 0))
        {
            AddReadyTime(reserve);
            if (useValueOperator)
                Report(new ReadyTimeShown(this, reserve));
        }

        if (m_iNowReadyTime > 0)
            ChangeState(ItemStateType.ReadyTime);
        else
            ChangeNextState();
    }

    /// <summary>
    /// During an attack the change only piles up for ProcessItemTurn; otherwise it is applied at
    /// once, with 0 turns so that no turn of the wait passes.
    /// </summary>
    public void AddReserveReadyTime(int turns, bool useValueOperator)
    {
        m_iReserveReadyTime += turns;
        if (!BattleRules.GetIsNowAttackScene())
            UpdateReadyTime(0, useValueOperator);
    }

    public void AddItemLevel(int levels) => SetItemLevel(m_iLevel + levels);

    public void SetItemLevel(int level)
    {
        if (GetItemData() is not { } item || !item.GetIsPossibleLevelUp())
            return;
        m_iLevel = Math.Clamp(level, 0, item.m_iMaxLevel);
        Report(new ItemLevelChanged(this));
    }

    public bool GetIsPossibleLevelUp() =>
        GetItemData() is { } item && item.GetIsPossibleLevelUp() && m_iLevel < item.m_iMaxLevel;

    public void AddItemNum(int count)
    {
        if (GetItemData() is { } item)
            m_iNum = Math.Clamp(m_iNum + count, 0, item.m_iMaxNum);
    }

    /// <summary>The item is played. Only its first drop fires it and costs a charge; moving it on the grid does not.</summary>
    public void ActiveItem(bool firstDrop, HaveAbilityData? placedAbility, bool useCutScene)
    {
        // The item may have left the run already, and a record that is in neither dictionary must
        // not fire or lose a charge.
        if (ZidItemManager.GetHaveItemData(m_iItemUID, useLog: false) is null)
            return;
        if (GetItemData() is not { } item || item.GetAbilityData() is not { } ability)
            return;

        if (firstDrop)
        {
            if (ability.GetIsDirectAbilityType() || ability.GetIsBuffAbilityType())
                Fire(placedAbility);
            // A maximum of INFINITE_NUM or more marks unlimited charges, which playing does not
            // spend.
            if (item.m_iMaxNum < INFINITE_NUM)
                AddItemNum(-1);
        }

        if (useCutScene && item.m_eCutSceneType == CutSceneType.Use)
        {
            if (m_iOwnerUnitID > 0)
                Report(new HeroesActed([m_iOwnerUnitID]));
            else
                Log.Warning($"No CutScene Target Unit ID!!!, ItemID : {m_iItemID}");
        }

        if (m_iNum > 0)
            ChangeState(IsOnGrid ? ItemStateType.Use : ItemStateType.Idle);
        else
            ZidItemManager.DeleteHaveItem(m_iItemUID);
    }

    void Fire(HaveAbilityData? placedAbility)
    {
        if (placedAbility is not null)
            Rules.m_PartyDataAlly.ActiveInstantAbilityByHaveAbilityData(placedAbility);
        else
            Rules.m_PartyDataAlly.ActiveInstantAbilityByHaveItemData(this, TeamType.Ally);
    }

    /// <summary>Whether the item can be picked up now, or why not.</summary>
    public UseItemType GetUseItemType()
    {
        if (GetItemData() is not { } item)
            return UseItemType.Impossible;
        if (BattleState == BattleStateType.EventIdle)
            return Rules.m_bIsOpenComposeItem ? GetComposeUseType(item) : UseItemType.Possible;
        if (!User.GetIsEnoughFoodValue(item.m_iUseFoodValue))
            return UseItemType.NoFood;
        // Asked before the state, since an item in Use on the grid would otherwise be called
        // NotReady.
        if (IsOnGrid)
            return UseItemType.AlreadyUse;
        return m_eItemStateType == ItemStateType.Idle ? UseItemType.Possible : UseItemType.NotReady;
    }

    /// <summary>Whether the item can be the one that a compose upgrades.</summary>
    public bool GetIsPossibleCompose(bool useIngameInfo = false)
    {
        if (BattleState != BattleStateType.EventIdle || GetItemData() is not { } item)
            return false;

        var use = GetComposeUseType(item);
        // An item on the grid is refused without a message, since the messages cover only the
        // level rules.
        if (use == UseItemType.Possible)
            return !IsOnGrid;
        if (useIngameInfo)
        {
            Report(
                new InfoShown(
                    use == UseItemType.ImpossibleComposeItem
                        ? IngameInfoType.ImpossibleComposeItem
                        : IngameInfoType.ImpossibleComposeByMaxLevel
                )
            );
        }
        return false;
    }

    /// <summary>
    /// The kind of item is asked before its level. With a maximum level of 3, an item that can gain
    /// levels passes at 2 and gives ImpossibleComposeByMaxLevel at 3.
    /// </summary>
    UseItemType GetComposeUseType(ItemData item) =>
        !item.GetIsPossibleLevelUp() ? UseItemType.ImpossibleComposeItem
        : m_iLevel >= item.m_iMaxLevel ? UseItemType.ImpossibleComposeByMaxLevel
        : UseItemType.Possible;

    /// <summary>Why playing the item would be in vain, or None.</summary>
    public UseItemType GetNoActiveItemType()
    {
        if (GetAbilityData() is not { } ability)
            return UseItemType.None;

        // A support ability hands on another buff, so that buff is the one the target must be able
        // to take.
        var given = ability.GetIsAddBuffSupport() ? ability.GetGivenBuff() : ability;
        if (given is null || Rules.GetPartyData(ability.GetAbilityTargetTeamType(TeamType.Ally)) is not { } target)
            return UseItemType.None;
        if (!target.GetIsPossibleAddAbility(given.m_iID, useValueOperator: false))
            return UseItemType.ImpossibleAddAbility;

        // A reduction of INFINITE_NUM or more stands for immunity, so an attack ability of this
        // type would do nothing.
        bool cannotHurt =
            ability.GetIsAttackAbilityType()
            && Rules.m_PartyDataEnemy.GetDamageReduction(ability.m_eAbilityType) >= INFINITE_NUM;
        return cannotHurt ? UseItemType.ImpossibleAttack : UseItemType.None;
    }
}
