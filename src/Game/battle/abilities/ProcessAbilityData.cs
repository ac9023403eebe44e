/*
 * Carries out one firing of an ability for a party. ActiveAbility checks that the party may fire
 * it, then sends it on by kind: SelfKill and attacks to ActiveAttackAbility, direct abilities to
 * ActiveDirectAbility, the rest to ActiveOtherAbility. The object holds IDs and plain values
 * rather than the party or the held ability, and looks those up when it needs them, so it can be
 * stored as JSON. Effects land in shared state, namely the parties, User and ZidItemManager, and
 * events go to Rules.Report. The answer says whether the ability acted, and AbilityActed depends
 * on it.
 */
using System.Text.Json.Serialization;
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>One firing of an ability: an entry of the attack order, or something that happens at once.</summary>
public sealed partial class ProcessAbilityData
{
    public int m_iOrderIndex;
    public int m_iAbilityID;
    public int m_iResultAbilityValue;
    public TeamType m_eTeamType;

    /// <summary>The held ability that it was taken from, or 0.</summary>
    public int m_iHaveAbilityUID;
    public int m_iOwnerUnitID;
    public int m_iBaseItemID;

    // These three are only passed on to a buff that the firing gives.
    [JsonInclude]
    AbilityPropertiesType m_eAbilityPropertiesType;

    /// <summary>
    /// System.Text.Json passes over private fields that lack this attribute, and a restored firing
    /// would then give its buff with default values.
    /// </summary>
    [JsonInclude]
    CutSceneType m_eCutSceneType;

    [JsonInclude]
    EventValueData? m_ActiveTargetData;

    /// <summary>
    /// System.Text.Json creates the object through this constructor and then fills in the fields.
    /// </summary>
    public ProcessAbilityData() { }

    public ProcessAbilityData(
        int abilityId,
        int value,
        TeamType team,
        int haveAbilityUid = 0,
        int ownerUnitId = 0,
        int baseItemId = 0,
        int orderIndex = 0,
        AbilityPropertiesType properties = AbilityPropertiesType.Common,
        CutSceneType cutScene = CutSceneType.None,
        EventValueData? target = null
    )
    {
        m_iOrderIndex = orderIndex;
        m_iAbilityID = abilityId;
        m_iResultAbilityValue = value;
        m_eTeamType = team;
        m_iHaveAbilityUID = haveAbilityUid;
        // An owner that is not given is taken from the held ability. GetSource reads the team and
        // the UID, so both must be set before this line.
        m_iOwnerUnitID = ownerUnitId > 0 ? ownerUnitId : GetSource()?.m_iOwnerUnitID ?? ownerUnitId;
        m_iBaseItemID = baseItemId;
        m_eAbilityPropertiesType = properties;
        m_eCutSceneType = cutScene;
        m_ActiveTargetData = target;
    }

    /// <summary>
    /// Copies the value as it stands now. If the held ability changes later, this firing keeps the
    /// old number, though its critical and supporters are still looked up when it strikes.
    /// </summary>
    public ProcessAbilityData(HaveAbilityData owned, int orderIndex)
        : this(
            owned.m_iAbilityID,
            owned.m_iResultAbilityValue,
            owned.m_eTeamType,
            owned.m_iHaveAbilityUID,
            owned.m_iOwnerUnitID,
            owned.m_iBaseItemID,
            orderIndex,
            owned.m_eAbilityPropertiesType,
            owned.m_eCutSceneType
        ) { }

    PartyData? Party => Rules.GetPartyData(m_eTeamType);

    public AbilityData? GetAbilityData() => Tables.GetAbilityData(m_iAbilityID);

    /// <summary>
    /// Pass useLog as false where it is normal for the held ability to be gone by now.
    /// </summary>
    HaveAbilityData? GetSource(bool useLog = true) =>
        m_iHaveAbilityUID > 0 ? Party?.GetHaveAbilityData(m_iHaveAbilityUID, useLog) : null;

    /// <summary>Fires the ability. False for one that does nothing when fired, such as a buff or a support.</summary>
    /// <param name="option">The currency to give, for an ability whose row leaves that open.</param>
    public bool ActiveAbility(int option = 0, (int Rate, int Gap) maxValue = default, bool useValueOperator = true)
    {
        if (
            Party is not { } party
            || GetAbilityData() is not { } ability
            || !party.GetIsPossibleActiveAbility(m_iAbilityID)
        )
            return false;

        // Both strikes are forced, which skips the reduction but not the shield. They differ in
        // the team passed as attacker, so the second lands on the opposite side from the first,
        // and the answer is that of the first alone.
        if (ability.m_eAbilityType == AbilityType.SelfKill)
        {
            bool fired = ActiveAttackAbility(m_eTeamType, main: true, forced: true, useValueOperator);
            if (ability.m_iAbilityOption == 1)
                ActiveAttackAbility(
                    ZidUtil.GetReverseTeamType(m_eTeamType),
                    main: true,
                    forced: true,
                    useValueOperator
                );
            return fired;
        }
        // These return before AbilityActed is considered, as an attack reports its own outcome.
        if (ability.GetIsAttackAbilityType() || ability.GetIsSelfAttackAbilityType())
            return ActiveAttackAbility(
                m_eTeamType,
                main: ability.GetIsAttackAbilityType(),
                forced: false,
                useValueOperator
            );

        bool acted = ability.GetIsDirectAbilityType()
            ? ActiveDirectAbility(party, ability, option, maxValue, useValueOperator)
            : ActiveOtherAbility(party, ability, useValueOperator);
        if (acted && !string.IsNullOrEmpty(ability.m_strAttackEffect) && BattleRules.GetIsNowAttackScene())
            Rules.Report.Add(
                new AbilityActed(ability.GetAbilityTargetTeamType(m_eTeamType), m_iAbilityID, m_iBaseItemID)
            );
        return acted;
    }

    bool ActiveOtherAbility(PartyData party, AbilityData ability, bool useValueOperator)
    {
        switch (ability.m_eAbilityType)
        {
            case AbilityType.ActionAddLife:
                party.AddLife(m_iResultAbilityValue, useValueOperator);
                // The quest counts the ability's value, whatever AddLife makes of it, and only for
                // the heroes.
                if (m_eTeamType == TeamType.Ally)
                    User.m_IngameUserData.UpdateProgressQuestData(QuestConditionType.UseCure, 0, m_iResultAbilityValue);
                return true;
            case AbilityType.InstantFacility:
                User.AddInstantFacilityID(ability.m_iAbilityOption, m_iResultAbilityValue);
                return true;
            // Nothing changes here, but true counts as having acted, so the effect can still be
            // reported.
            case AbilityType.AddMapLevel or AbilityType.IgnoreCollectMaterial or AbilityType.IgnoreBuildFacility:
                return true;
            default:
                return false;
        }
    }

    bool ActiveDirectAbility(
        PartyData party,
        AbilityData ability,
        int option,
        (int Rate, int Gap) maxValue,
        bool useValueOperator
    )
    {
        int value = m_iResultAbilityValue;
        int[] options = ability.GetOptions();
        // A case that breaks counts as done. Only extending the grid and giving a buff can answer
        // false.
        switch (ability.m_eAbilityType)
        {
            case AbilityType.DirectAddFood:
                User.AddFoodValue(value, useValueOperator);
                User.m_IngameUserData.UpdateProgressQuestData(QuestConditionType.UseFood, 0, value);
                break;
            case AbilityType.DirectDeleteDebuff:
                // Debuffs are picked out by their place in the enum, so a debuff type must lie
                // within these bounds to be removed here.
                party.DeleteHaveAbilityByRange(AbilityType.DebffType_Begin, AbilityType.DebffType_End);
                break;
            case AbilityType.DirectAddItemReadyTime:
                // The ability's ID goes along because its row says which items are meant.
                ZidItemManager.AddHaveItemReadyTime(m_iAbilityID, value, useValueOperator);
                break;
            case AbilityType.DirectAddPuzzleExtendLevel:
                return ExtendGrid(value, toFixedLevel: options[0] == 1);
            case AbilityType.DirectAddBuff or AbilityType.DirectAddBuffOther:
                return GiveBuff(ability, maxValue, useValueOperator);
            case AbilityType.DirectAddCurrency:
                // The row's own currency wins; a first option of 0 leaves the choice to the
                // caller's option.
                User.AddCurrency((ValueType)(options[0] > 0 ? options[0] : option), value, useValueOperator);
                break;
            case AbilityType.DirectAddLife:
                party.AddLife(value, useValueOperator);
                break;
            case AbilityType.DirectAddMaxLifeRate or AbilityType.DirectAddMaxLife:
                // DirectAddMaxLife gives an amount as it is, while the rate is first turned into
                // an amount by the party.
                int life =
                    ability.m_eAbilityType == AbilityType.DirectAddMaxLife ? value : party.GetDefaultTotalLife(value);
                // The maximum goes up first, so that the life added next is measured against the
                // new one.
                party.AddMaxLife(life);
                if (options[0] == 1)
                    party.AddLife(life, useValueOperator);
                break;
            case AbilityType.DirectRandomItemLevelUp:
                ZidItemManager.SetLevelUpRandomItem(value, [.. options.Select(type => (ItemType)type)]);
                break;
            case AbilityType.DirectAddMaxFood:
                User.AddMaxFoodValue(value);
                break;
            case AbilityType.DirectFillItemNum:
                ZidItemManager.FillHaveItemNum((ItemType)options[0], (ItemSubType)options[1], options[2], value);
                break;
        }
        return true;
    }

    /// <summary>Opens the heroes' grid by some levels, or to a level; a fixed level is only ever the next one.</summary>
    public static bool ExtendGrid(int value, bool toFixedLevel)
    {
        var run = User.m_IngameUserData;
        // At level 2 a fixed level of 3 goes through, while 2 or 4 answers false and changes
        // nothing.
        if (toFixedLevel && value != run.m_iPuzzleExtendLevel + 1)
            return false;

        // Must be read before the level changes, or the event could not tell the newly opened
        // slots from the old ones.
        var before = PartyData.GetOpenSlots(run.m_iPuzzleExtendLevel);
        if (toFixedLevel)
            User.SetPuzzleExtendLevel(value);
        else
            User.AddPuzzleExtendLevel(value);
        var open = PartyData.GetOpenSlots(run.m_iPuzzleExtendLevel);
        Rules.Report.Add(new GridExtended(run.m_iPuzzleExtendLevel, [.. open.Except(before)]));
        return true;
    }

    bool GiveBuff(AbilityData ability, (int Rate, int Gap) maxValue, bool useValueOperator)
    {
        // GetGivenBuff has already logged the warning when the row names something that is not a
        // buff.
        if (ability.GetGivenBuff() is not { } buff)
            return false;

        // May be null, as the buff can do without it. The firing's own item ID comes before the
        // source's, but the item UID can come only from the source, since a firing does not carry
        // one.
        var source = GetSource(useLog: false);
        Rules
            .GetPartyData(ability.GetAbilityTargetTeamType(m_eTeamType))
            ?.AddHaveAbility(
                buff.m_iID,
                m_iResultAbilityValue,
                pos: 0,
                m_iBaseItemID > 0 ? m_iBaseItemID : source?.m_iBaseItemID ?? 0,
                source?.m_iBaseItemUID ?? 0,
                m_iOwnerUnitID,
                useValueOperator,
                m_eAbilityPropertiesType,
                m_eCutSceneType,
                maxValue,
                m_ActiveTargetData
            );
        return true;
    }
}
