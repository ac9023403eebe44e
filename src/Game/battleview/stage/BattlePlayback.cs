/*
 * Turns each battle report into calls on the views that show it. Add is the way in: it picks a
 * case by the report's type and either calls a view directly or goes through one of the static
 * helpers below. The helpers look up the side's party, unit view, panel or ability list at the
 * moment of the report, and a missing one usually means that its part is skipped. The class keeps
 * no state of its own; unit views are stored in Battle.Views, so members have to be created there
 * before later reports can move, hurt or fell them.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>
/// Plays the battle's reports back on the scene: the team panels with their gauges and ability lists, the unit views,
/// the items on the grid, the drops, value popups, effects and sounds. Without a scene it does nothing.
/// </summary>
public sealed class BattlePlayback : IBattleReport
{
    /// <summary>
    /// Passed to SetShake when an event costs the party life while a dialog is open.
    /// </summary>
    const float DialogShakeTime = 0.2f;

    /// <summary>
    /// Plays one report at once, in the order in which reports come in. A new kind of report needs
    /// its own case here, or it ends in the exception at the bottom.
    /// </summary>
    public void Add(BattleEvent happened)
    {
        switch (happened)
        {
            // Carries the effects of a blow but none of its figures; those come as reports of
            // their own, such as ShieldHit and DamageDealt.
            case Struck hit:
                PlayHit(hit);
                break;
            case Avoided:
                Audio.PlaySFX("sfxAvoid");
                break;
            case CriticalHit(var team):
                ShowAtHit(team, ValueOperatorType.ActiveCritical);
                break;
            // The amount saved is passed as it is, unlike the losses below, and the attack type
            // travels as the popup's second value.
            case DamageReduced(var team, int amount, var attackType):
                ShowAtHit(team, ValueOperatorType.DecreaseDamage, amount, (int)attackType);
                break;
            // Losses are reported as positive amounts and negated for the popup, so 5 taken by the
            // shield is passed as -5.
            case ShieldHit(var team, int amount):
                ShowAtHit(team, ValueOperatorType.ResistVoid, -amount);
                break;
            case DamageDealt(var team, int amount):
                ShowAtHit(team, ValueOperatorType.Damage, -amount);
                break;
            case NoDamage(var team):
                ShowAtHit(team, ValueOperatorType.NoDamage);
                break;
            case LifeChanged(var team):
                Panel(team)?.UpdateLifeGauge();
                break;
            // Shown at the gauge rather than where hits land, and with its sign kept: 8 healed is
            // passed as 8. The gauge itself moves on LifeChanged.
            case Healed(var team, int amount):
                if (Panel(team) is { } panel)
                    GameManager.SetValueOperator(
                        new ValueOperatorData(team, ValueOperatorType.Life, amount, 0, panel.GetGaugePos())
                    );
                break;
            case EventLifeChanged(_, int before, int after):
                PlayEventLife(before, after);
                break;
            case ShieldChanged(var team):
                Panel(team)?.UpdateResistGauge();
                break;
            case AbilityActed(var team, int abilityId, int baseItemId):
                PlayAttackEffect(team, abilityId, baseItemId);
                break;
            case AbilityShown(var team, int abilityId, int value):
                Battle.SetValueOperatorForAbility(team, abilityId, value);
                break;
            case DebuffResisted(var team, int abilityId):
                ShowAtHit(team, ValueOperatorType.ResistDebuff, abilityId);
                break;
            // The panel and the list are told of the ability even if its table data is missing;
            // the data is needed just for the row, whose kind comes from the item properties type.
            case AbilityAdded(var owned):
                Panel(owned.m_eTeamType)?.ExpectAtkActiveAbility(owned);
                List(owned.m_eTeamType)?.ExpectItemRows(owned);
                if (owned.GetAbilityData() is { } added)
                    List(owned.m_eTeamType)
                        ?.ProcessActiveAbilityInfoByAddHaveAbilityData(
                            added.GetItemPropertiesType(),
                            owned.m_iHaveAbilityUID
                        );
                break;
            // Mirrors the adding: the same properties type and UID find the row to take away.
            case AbilityRemoved(var owned):
                if (owned.GetAbilityData() is { } removed)
                    List(owned.m_eTeamType)
                        ?.ProcessActiveAbilityInfoByDeleteHaveAbilityData(
                            removed.GetItemPropertiesType(),
                            owned.m_iHaveAbilityUID
                        );
                break;
            // The support rows are refreshed for the named side and only when links changed, while
            // the panels are refreshed whatever the flag says and whichever side it was.
            case AbilitiesChanged(var team, bool linksChanged):
                if (linksChanged)
                    List(team)?.UpdateSupportActiveAbility();
                UpdatePanelsByAbility();
                break;
            case RemainTimeChanged(var owned):
                ShowRemainTime(owned);
                break;
            // The cut scene depends on the item's view here: an ability with no item on the grid
            // plays neither the effect nor the scene. HeroesActed has no such condition.
            case SupportersJoined(var owned, var ownerUnitIds):
                if (Views.GetGridItem(owned) is { } view)
                {
                    Effects.PlayEffectByParentTop("effAddSupport", view.Node);
                    Battle.SetCutScene([.. ownerUnitIds]);
                }
                break;
            case HeroesActed(var unitIds):
                Battle.SetCutScene([.. unitIds]);
                break;
            case ItemPlaced(var owned, int itemId, int itemUid, bool update):
                PlaceItem(owned, itemId, itemUid, update);
                break;
            case ItemRemoved(var owned):
                Battle.m_Puzzle?.DeletePuzzleItem(owned);
                break;
            case GridCleared(_, var leaving):
                Battle.m_Puzzle?.AllDeletePuzzleItem(leaving);
                break;
            case GridExtended:
                Battle.m_Puzzle?.UpdateExtendPuzzle();
                break;
            case ItemsChanged:
                ZidInventoryManager.UpdateInventory();
                break;
            // Items of a carried-on run are made one by one, and the inventory is brought up to
            // date once, after the last of them. They start through SetStartContinueItem, where a
            // newly won item uses SetStartItem.
            case ItemsLoaded(var items):
                foreach (var item in items)
                    ZidInventoryManager
                        .CreateItemObject(item, ZidInventoryManager.GetDragController())
                        ?.SetStartContinueItem();
                ZidInventoryManager.UpdateInventory();
                break;
            // The item's ready flag decides which inventory it goes into.
            case ItemAdded(var item):
                ZidInventoryManager
                    .AddDeckItem(item.m_iItemID, ItemData.GetInventoryType(item.m_bIsHaveReadyItem), item)
                    ?.SetStartItem();
                break;
            case ItemMarkedNew(var item):
                item.m_ObjectItem?.SetNewMark(true);
                break;
            case ItemChanged(var item):
                item.m_ObjectItem?.UpdateItemVisibleObject(true);
                break;
            case ItemLevelChanged(var item):
                item.m_ObjectItem?.UpdateAbilityInfoUI();
                break;
            case ItemUpgraded(var item):
                if (item.m_ObjectItem is { } upgraded)
                    Effects.PlayEffectByParentTop("effUpgradeItem", upgraded.Node);
                break;
            case ItemRefilled(var item):
                item.m_ObjectItem?.UpdateItemNumUI(true);
                break;
            case ItemTurnPassed(var item):
                item.m_ObjectItem?.UpdateFoodInfo();
                break;
            // The effect is played at a position instead of under the item's node, and before the
            // deletion, because the node is about to go.
            case ItemDeleted(var item):
                if (item.m_ObjectItem is { } deleted)
                {
                    Effects.PlayEffectByPos("effDeleteItem", deleted.Node.WorldPosition);
                    ZidInventoryManager.DeleteDeckItem(deleted);
                }
                break;
            case InfoShown(var info):
                Battle.SetIngameInfo(info);
                break;
            case ItemCountShown(int itemId, int change):
                Battle.SetValueOperatorForItem(itemId, change);
                break;
            case ReadyTimeShown(var item, int turns):
                ShowReadyTime(item, turns);
                break;
            // Names the item by UID, so its view is looked up in the inventory rather than taken
            // from the report.
            case ItemFreed(int itemUid):
                ZidInventoryManager.GetHaveItem(itemUid, useLog: false)?.UpdateItemVisibleObject(true);
                break;
            case MembersChanged(var team, bool rebuild):
                if (Party(team) is { } members)
                    ShowMembers(members, rebuild);
                break;
            case MemberLooksChanged(var team, int unitId):
                Unit(team)?.UpdateUnitImage(unitId);
                break;
            case PartyMoved(var team, var position, float delay):
                Unit(team)?.ChangeBattlePosition(position, delay);
                break;
            // An attack needs just the panel's own start, as the party is already shown; an
            // entrance goes through Enter, which sets up the panel and the units.
            case PartyEntered(var team, bool attacks):
                if (attacks)
                    Panel(team)?.StartAttackBGTeam();
                else if (Party(team) is { } entering)
                    Enter(entering);
                break;
            case PartyResumed(var team, var onGrid):
                if (Party(team) is { } resumed)
                    Resume(resumed, onGrid);
                break;
            case PartyCleared(var team):
                Panel(team)?.InitPartyData();
                break;
            case TurnEnded(var team):
                Panel(team)?.UpdateAbilityObject();
                break;
            case EnemyPlanned:
                (Panel(TeamType.Enemy) as ZidBattleBGEnemy)?.UpdateStateUI(false, false);
                break;
            case Fell(var team):
                Unit(team)?.SetDie();
                break;
            // The boss trigger is tried only if the first trigger returned false, so one defeat
            // does not set off both.
            case Defeated(_, bool challengeBoss):
                if (!Tutorial.ActiveTutorialTrigger(TriggerType.EnemyUnitDie) && challengeBoss)
                    Tutorial.ActiveTutorialTrigger(TriggerType.ChallengeBossUnitDie);
                break;
            case DropMade(int itemId):
                (Panel(TeamType.Enemy) as ZidBattleBGEnemy)?.CreateDropItem(itemId);
                break;
            case DropCollected:
                (Panel(TeamType.Enemy) as ZidBattleBGEnemy)?.ActiveDropItem();
                break;
            // Fails loudly, so that a report added without a case is noticed instead of passing
            // unseen.
            default:
                throw new ArgumentOutOfRangeException(nameof(happened), happened, "A report that nothing plays back.");
        }
    }

    /// <summary>Removes the members from the field, as their fall ends or as others take their place.</summary>
    public static void ClearUnitObject(PartyData party)
    {
        // The view is deleted first and its slot emptied after. With the slot left filled,
        // ShowMembers would take the party as still shown and create no new units.
        Battle.Views.GetUnit(party)?.DeleteUnit();
        Battle.Views.SetUnit(party, null);
    }

    static PartyData? Party(TeamType team) => Rules.GetPartyData(team);

    static BattleViews Views => Battle.Views;

    /// <summary>
    /// Views are kept by party, not by side, so the side is first turned into its party.
    /// </summary>
    static ZidObjectUnit? Unit(TeamType team) => Views.GetUnit(Party(team));

    static ZidBattleBG? Panel(TeamType team) => Battle.GetBattleBG(team);

    /// <summary>
    /// Null when the side has no panel, which lets callers chain on it without a check of their
    /// own.
    /// </summary>
    static ZidActiveAbilityInfoBase? List(TeamType team) => Panel(team)?.m_ActiveAbilityInfoBase;

    /// <summary>A value popup where the party takes its hits.</summary>
    static void ShowAtHit(TeamType team, ValueOperatorType type, int value1 = 0, int value2 = 0)
    {
        // Without a panel there is no place to show the value, and the popup is dropped.
        if (Panel(team) is { } panel)
            GameManager.SetValueOperator(
                new ValueOperatorData(team, type, value1, value2, panel.GetAttackValueOperatorPos())
            );
    }

    static void PlayHit(Struck hit)
    {
        // The heroes stand nearer to the camera, so what lands on them is drawn larger.
        bool expand = hit.Team == TeamType.Ally;
        // May be null; the panel effects are then left out, while the scene effect, the unit and
        // the dialog below still react.
        var panel = Panel(hit.Team);
        if (hit.Supported)
            panel?.PlayEffect("effActiveSupportAbility", expand, false);
        // Shield and life are tested apart, so a blow that breaks the shield and goes on to the
        // life plays both effects.
        if (hit.OnShield)
            panel?.PlayEffect(hit.BrokeShield ? "effRegistBreak" : "effResistVoid", expand, false);
        if (hit.OnLife)
            PlayAttackEffect(hit.Team, hit.AbilityId, hit.BaseItemId);

        Battle.SetHitSceneFX(hit.Team, hit.Type);
        Unit(hit.Team)?.SetDamage();
        // A dialog can be open while blows land, and then it reacts along with the unit.
        Popups.GetPopup<ZidPopupDialog>()?.SetDamage();
    }

    /// <summary>Plays the item's own effect and sound on a side, or else the ability's effect.</summary>
    static void PlayAttackEffect(TeamType team, int abilityId, int baseItemId)
    {
        // Leaving here skips the item's sound as well as the effect.
        if (Panel(team) is not { } panel)
            return;

        // An id of 0 or less means that no item is behind the ability; item stays null, and the
        // ability's own effect is used.
        var item = baseItemId > 0 ? Items.GetItemData(baseItemId) : null;
        string? effect = string.IsNullOrEmpty(item?.m_strAttackEffect)
            ? Tables.GetAbilityData(abilityId)?.m_strAttackEffect
            : item.m_strAttackEffect;
        if (!string.IsNullOrEmpty(effect))
            panel.PlayEffect(effect, expand: team == TeamType.Ally, false);
        // The sound belongs to the item alone and is added even where the effect came from the
        // ability.
        if (!string.IsNullOrEmpty(item?.m_strAddAttackSFX))
            Audio.PlaySFX(item.m_strAddAttackSFX);
    }

    static void ShowReadyTime(HaveItemData item, int turns)
    {
        // The popup stands on the item's view, so an item without one shows nothing.
        if (item.m_ObjectItem is not { } view)
            return;
        // A longer wait is bad news, and takes the colour of a loss.
        var type = turns > 0 ? ValueOperatorType.Decrease : ValueOperatorType.Increase;
        GameManager.SetValueOperator(
            new ValueOperatorData(TeamType.Ally, type, turns, 0, view.Node.WorldPosition),
            true
        );
    }

    /// <summary>
    /// Compares the life before and after an event: 30 to 40 plays the heal, 40 to 30 shakes the
    /// dialog and plays the hit, and 30 to 30 plays nothing. All of it needs an open dialog.
    /// </summary>
    static void PlayEventLife(int before, int after)
    {
        if (Popups.GetPopup<ZidPopupDialog>() is not { } dialog)
            return;

        if (after > before)
        {
            Effects.PlayEffectByParentTop("effHeal", dialog.Node);
        }
        else if (after < before)
        {
            dialog.SetShake(dialog.Node, DialogShakeTime);
            Effects.PlayEffectByParentTop("effAttack", dialog.m_objDialog);
            Battle.SetAllyHitEffect(HitType.HitLife);
        }
    }

    static void ShowRemainTime(HaveAbilityData owned)
    {
        // A buff row has to be told which ability's time changed, so it gets the UID; other rows
        // refresh as a whole. A missing row is null, falls to the second branch and does nothing.
        var row = List(owned.m_eTeamType)?.GetActiveAbilityInfo(owned.m_iHaveAbilityUID, false);
        if (row is ZidActiveAbilityInfoBuffBase buffRow)
            buffRow.UpdateRemainTimeBuff(owned.m_iHaveAbilityUID);
        else
            row?.UpdateRemainTime();
    }

    static void UpdatePanelsByAbility()
    {
        (Panel(TeamType.Ally) as ZidBattleBGAlly)?.UpdateGaugeUI();
        // While an attack scene runs, the enemy's state is left as it stands; EnemyPlanned
        // refreshes it without asking this.
        if (!ZidBattleManager.GetIsNowAttackScene())
            (Panel(TeamType.Enemy) as ZidBattleBGEnemy)?.UpdateStateUI(false, false);
    }

    /// <summary>Only the heroes' items are shown on the grid, and only once.</summary>
    static void PlaceItem(HaveAbilityData owned, int itemId, int itemUid, bool update)
    {
        // The lookup for an existing view is what keeps an item from being added twice, as when
        // Resume meets an ability whose item is already shown.
        if (owned.m_eTeamType == TeamType.Ally && Views.GetGridItem(owned) is null)
            Battle.m_Puzzle?.AddPuzzleItem(owned.m_iHaveAbilityUID, itemId, itemUid, owned.m_iPos, update);
    }

    static void ShowMembers(PartyData party, bool rebuild)
    {
        // With rebuild, the old units are cleared, so the check below finds none and makes new
        // ones. Without it, units already shown are kept and only a missing view is created.
        if (rebuild)
            ClearUnitObject(party);
        if (Views.GetUnit(party) is null)
            CreateUnitObject(party);
    }

    static void CreateUnitObject(PartyData party)
    {
        // The units are made as children of the panel's map, so without a panel none are created
        // and the slot stays empty.
        if (Panel(party.m_eTeamType) is not { } panel)
            return;
        var units = ZidObjectUnit.CreateUnit(panel.m_objMap, party.m_eTeamType, party.m_dictPartyUnitData);
        Views.SetUnit(party, units);
        // Heroes begin out of the field; a later entrance or PartyMoved brings them to their
        // place. Enemies keep the position they were created with.
        if (party.m_eTeamType == TeamType.Ally)
            units?.ChangeBattlePosition(BattlePositionType.Out);
    }

    /// <summary>Shows the party on its panel, if it is there to be shown.</summary>
    static void Enter(PartyData party)
    {
        // Needs the units to exist already, so MembersChanged has to come before PartyEntered, or
        // the entrance is skipped.
        if (
            Views.GetUnit(party) is not { } units
            || !party.GetIsActiveParty()
            || Panel(party.m_eTeamType) is not { } panel
        )
            return;

        // Heroes are sent out so that they can come in again, unless they already stand at the
        // Enter position.
        if (party.m_eTeamType == TeamType.Ally && units.m_eBattlePositionType != BattlePositionType.Enter)
            units.ChangeBattlePosition(BattlePositionType.Out);
        // The panel takes the party's data before its entrance starts, so that it does not come in
        // with what the last party left.
        panel.InitPartyData();
        panel.StartBattleBGTeam();
        // The heroes' panel refreshes its food gauge, and any other announces its first unit. The
        // var pattern matches whatever the id is and merely names it, so the announcement hangs on
        // whether the battle opens with that unit's dialog, which would introduce it instead.
        if (panel is ZidBattleBGAlly allyPanel)
            allyPanel.UpdateFoodGauge(false);
        else if (
            party.m_dictPartyUnitData.Values.First().m_iUnitID is var unitId
            && !ZidBattleManager.OpensWithDialogOf(unitId)
        )
            Battle.SetIngameInfo(IngameInfoType.EnterEnemyUnit, unitId);
    }

    /// <summary>Brings back the views of a party that carries on: its members, its items on the grid and its list.</summary>
    static void Resume(PartyData party, IReadOnlyList<HaveAbilityData> onGrid)
    {
        // Both the units and the list hang on the panel, so nothing can be brought back without
        // it.
        if (Panel(party.m_eTeamType) is not { } panel)
            return;
        // Unlike ShowMembers with rebuild, this keeps units that are already there.
        if (Views.GetUnit(party) is null)
            CreateUnitObject(party);

        foreach (var (owned, ability) in party.GetOwnedAbilities())
        {
            // Being in onGrid decides just the item on the grid; the ability gets its row in the
            // list either way. PlaceItem then drops the enemy's.
            if (onGrid.Contains(owned))
                PlaceItem(owned, owned.m_iBaseItemID, owned.m_iBaseItemUID, update: false);
            panel.m_ActiveAbilityInfoBase.ProcessActiveAbilityInfoByAddHaveAbilityData(
                ability.GetItemPropertiesType(),
                owned.m_iHaveAbilityUID
            );
        }
        // Waits until the loop has placed the items, since links and supporters are drawn from
        // what lies on the grid.
        if (party.m_eTeamType == TeamType.Ally)
            Battle.m_Puzzle?.UpdateLinkImageAndSupporter();
        // Comes last, when the rows it refreshes have been added.
        panel.UpdateAbilityObject();
    }
}
