/*
 * Fires abilities at once for items, held abilities and the guild, all through
 * ActiveInstantAbility, which builds a ProcessAbilityData and activates it on the spot. Items
 * first pass through ActiveInstantAbilityByItemID, where a buff is kept by the party instead. Init
 * runs the start routine of the party's side once the members are in, and FireIfActiveStart lets
 * through only the items marked to act at the start.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// Abilities that fire once, outside the attack order.
public sealed partial class PartyData
{
    public bool ActiveInstantAbility(
        int abilityId,
        int value,
        TeamType team,
        int haveAbilityUid = 0,
        int ownerUnitId = 0,
        int baseItemId = 0,
        int option = 0,
        AbilityPropertiesType properties = AbilityPropertiesType.Common,
        CutSceneType cutScene = CutSceneType.None,
        (int Rate, int Gap) maxValue = default,
        EventValueData? target = null,
        bool useValueOperator = true
    ) =>
        new ProcessAbilityData(
            abilityId,
            value,
            team,
            haveAbilityUid,
            ownerUnitId,
            baseItemId,
            0,
            properties,
            cutScene,
            target
        ).ActiveAbility(option, maxValue, useValueOperator);

    /// <summary>Fires an item's ability, or keeps it if it is a buff. A value of 0 or less means that of level 1.</summary>
    public bool ActiveInstantAbilityByItemID(
        int itemId,
        int value,
        TeamType team,
        int ownerUnitId = 0,
        bool useValueOperator = true
    )
    {
        // False means only that the item or its ability is unknown. True says nothing of the
        // effect, since the result of the firing below is dropped.
        if (Items.GetItemData(itemId) is not { } item || item.GetAbilityData() is not { } ability)
            return false;

        if (value <= 0)
            value = item.GetAbilityValue(1);
        // A buff is held by this party; team counts only for an ability that is fired.
        if (ability.GetIsBuffAbilityType())
            AddHaveAbility(ability.m_iID, value, baseItemId: itemId, ownerUnitId: ownerUnitId, useValueOperator: true);
        else
            ActiveInstantAbility(
                ability.m_iID,
                value,
                team,
                ownerUnitId: ownerUnitId,
                baseItemId: itemId,
                useValueOperator: useValueOperator
            );
        return true;
    }

    public bool ActiveInstantAbilityByHaveItemData(HaveItemData item, TeamType team, bool useValueOperator = true) =>
        ActiveInstantAbilityByItemID(
            item.m_iItemID,
            item.GetAbilityValue(),
            team,
            item.m_iOwnerUnitID,
            useValueOperator
        );

    /// <summary>
    /// Fires with the value, team and owner recorded in the held ability, not with this party's
    /// team, and passes its UID along.
    /// </summary>
    public bool ActiveInstantAbilityByHaveAbilityData(
        HaveAbilityData owned,
        int option = 0,
        bool useValueOperator = true
    ) =>
        ActiveInstantAbility(
            owned.m_iAbilityID,
            owned.m_iResultAbilityValue,
            owned.m_eTeamType,
            owned.m_iHaveAbilityUID,
            owned.m_iOwnerUnitID,
            owned.m_iBaseItemID,
            option,
            useValueOperator: useValueOperator
        );

    /// <summary>
    /// An unknown ability is not possible. Otherwise only DirectAddCurrency can be held back, as
    /// soon as the party's IgnoreCollectMaterial abilities add up to more than 0.
    /// </summary>
    public bool GetIsPossibleActiveAbility(int abilityId) =>
        Tables.GetAbilityData(abilityId) is { } ability
        && (
            ability.m_eAbilityType != AbilityType.DirectAddCurrency
            || GetHaveResultAbilityValue(AbilityType.IgnoreCollectMaterial).Sum <= 0
        );

    /// <summary>What the heroes start a run with: from their items, from the quest and from the guild.</summary>
    public void ProcessActiveStartItemByAlly()
    {
        var account = User.m_CommonUserData;
        foreach (var entry in account.m_SelectPartyData.GetAllEquipItemID())
            FireIfActiveStart(entry.m_iItemID, entry.m_iItemLevel, entry.m_iOwnerUnitID, useValueOperator: false);

        // Any other item of the quest's goes into the deck instead, and acts when it is played.
        if (Run.GetNowProgressQuestData() is { m_iDefaultItemID: > 0 } quest)
            FireIfActiveStart(quest.m_iDefaultItemID, 1, 0, useValueOperator: true);

        // Guild abilities skip the buff check that items go through and are fired directly, with
        // the player's own unit as owner.
        foreach (int guildAbilityId in account.m_dictHaveGuildAbilityPoint.Keys)
        {
            if (Tables.GetGuildAbilityData(guildAbilityId) is not { } row)
                continue;
            var (value, rate) = account.GetGuildAbilityValueAndRate(guildAbilityId);
            ActiveInstantAbility(
                row.m_iAbilityID,
                value,
                TeamType.Ally,
                ownerUnitId: account.m_iPlayerUnitID,
                cutScene: CutSceneType.Support,
                maxValue: (rate, row.m_iAbilityValueGap)
            );
        }

        Run.UpdateDeployPuzzleBoardSupporter();
    }

    /// <summary>
    /// The records must be filled before this runs, so InitEnemy calls it after the members are
    /// added. DrawReadyMoves leaves the same items out, so they do not come up again as moves.
    /// </summary>
    public void ProcessActiveStartItemByEnemy()
    {
        foreach (var record in m_listHaveItemDataForEnemy)
            FireIfActiveStart(record.m_iItemID, record.m_iItemLevel, 0, useValueOperator: false);
    }

    void FireIfActiveStart(int itemId, int level, int ownerUnitId, bool useValueOperator)
    {
        // If the value at this level comes to 0 or less, ActiveInstantAbilityByItemID falls back
        // on that of level 1.
        if (Items.GetItemData(itemId) is { m_bActiveStart: true } item)
            ActiveInstantAbilityByItemID(
                itemId,
                item.GetAbilityValue(level),
                m_eTeamType,
                ownerUnitId,
                useValueOperator
            );
    }
}
