/*
 * Passes battle feedback on to the panels, message view, cut-ins and drag card, mostly through
 * null-conditional calls, so that feedback for a view that is null is dropped without an error.
 * Values and messages first ask GetIsNowAttackScene: during an attack they are reserved, and
 * otherwise they are shown at once. Reserved values lie with each team's panel, and the calls that
 * activate or clear them go to both panels. A dragged item goes through
 * SetHighlightByDragItemReaction, which marks the possible targets and needs a second call with
 * enable false to take the marks off.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// Numbers, messages, cut-ins and highlights, each sent to where it can be seen in the present state.
public sealed partial class ZidBattleManager
{
    /// <summary>
    /// The attack is tested first, so a value that comes during one is reserved even while the map
    /// popup is open, and direct then has no effect. With the popup open outside an attack, a value
    /// that is not for common use is dropped.
    /// </summary>
    public void SetValueOperator(ValueOperatorData value, bool direct = false)
    {
        if (GetIsNowAttackScene())
            ReserveAtkValueOperator(value.m_eTeamType, value);
        else if (!Popups.GetIsOpenPopup(PopupType.SelectMap))
            m_ValueOperator?.SetValue(value, direct);
        // A bare number means nothing on the ticker, away from the item that it belongs to.
        else if (!value.GetIsUseForCommon())
            SetIngameInfo(new IngameInfoData(value));
    }

    public void ReserveAtkValueOperator(TeamType team, ValueOperatorData value) =>
        GetBattleBG(team)?.ReserveAtkValueOperator(value);

    public void SetValueOperatorForAbility(TeamType team, int abilityId, int abilityValue)
    {
        // The panel also gives the position of the number, so without one no value is built.
        if (GetBattleBG(team) is { } panel)
            SetValueOperator(
                new ValueOperatorData(
                    team,
                    ValueOperatorType.Ability,
                    abilityId,
                    abilityValue,
                    panel.GetAttackValueOperatorPos()
                )
            );
    }

    public void SetValueOperatorForItem(int itemId, int itemNum)
    {
        if (GetBattleBG(TeamType.Ally) is { } panel)
            SetValueOperator(
                new ValueOperatorData(TeamType.Ally, ValueOperatorType.Item, itemId, itemNum, panel.GetEffectPos())
            );
    }

    public override void SetIngameInfo(IngameInfoType type, int value1 = 0, int value2 = 0, int value3 = 0) =>
        SetIngameInfo(new IngameInfoData(type, value1, value2, value3));

    /// <summary>
    /// The overload above and the map branch of SetValueOperator both end here, so the choice
    /// between reserving and showing a message is made in this one place.
    /// </summary>
    public override void SetIngameInfo(IngameInfoData info)
    {
        if (GetIsNowAttackScene())
            m_IngameInfo?.SetReserveIngameInfo(info);
        else
            m_IngameInfo?.SetIngameInfo(info);
    }

    public void ActiveAtkActiveAbility(TeamType team, int abilityId, int baseItemId) =>
        GetBattleBG(team)?.ActiveAtkActiveAbility(abilityId, baseItemId);

    public void ActiveAtkValueOperatorReserveValue()
    {
        GetBattleBG(TeamType.Ally)?.ActiveReserveValue();
        GetBattleBG(TeamType.Enemy)?.ActiveReserveValue();
    }

    public void AllClearAtkValueOperator()
    {
        GetBattleBG(TeamType.Ally)?.AllClearAtkValueOperator();
        GetBattleBG(TeamType.Enemy)?.AllClearAtkValueOperator();
    }

    public void AddActiveAbilityInfo(TeamType team, int abilityUid) =>
        GetActiveAbilityInfoBase(team)?.AddActiveAbilityInfo(abilityUid);

    public void SetHitSceneFX(TeamType team, HitType hit) => m_BattleBGBase?.SetHitFX(team, hit);

    public void SetAllyHitEffect(HitType hit) => m_AllyHitEffect?.SetAllyHitEffect(hit);

    public void SetCutScene(int unitId) => SetCutScene([unitId]);

    public void SetCutScene(List<int> unitIds) => m_BattleBGBase?.SetCutScene(unitIds);

    /// <summary>Shows the heroes whose abilities of that type have just counted for something.</summary>
    public void SetCutsceneByReferneceValue(AbilityType type, int option = 0) =>
        SetCutsceneByReferneceValue(new Dictionary<AbilityType, int> { [type] = option });

    public void SetCutsceneByReferneceValue(IReadOnlyDictionary<AbilityType, int> references) =>
        Rules.m_PartyDataAlly.SetCutsceneByReferneceValue(references);

    public void SetVisibleUseItemInfo(ZidUseItemInfo? banner)
    {
        // A new banner closes the one before it, while null only lets go of the reference and
        // closes nothing.
        if (banner is not null)
            m_VisibleUseItemInfo?.CloseAction();
        m_VisibleUseItemInfo = banner;
    }

    public void SetUIHighlight(bool enable) => m_UIHighlight?.SetActive(enable);

    public void SetHighlightByDragPuzzleReaction(bool enable, ZidObjectItem? dragged) =>
        m_Puzzle?.SetHighlightByDragReaction(enable, dragged);

    /// <summary>Explains a deck's item while it is dragged, and lights up wherever it can go.</summary>
    public void SetHighlightByDragItemReaction(bool enable, int dragItemUid = 0)
    {
        // Null stands for the end of a drag from here on; a drag whose UID finds no item returns
        // before any view has changed.
        var dragged = enable ? ZidInventoryManager.GetHaveItem(dragItemUid) : null;
        if (enable && dragged is null)
            return;

        SetEnableDragAbilityInfo(
            enable,
            dragged?.m_HaveItemData,
            dragged is null ? UseItemType.Impossible : GetDragWarning(dragged)
        );
        m_UIInventory?.SetEnableHighlight(enable, dragItemUid);
        foreach (var view in Run.GetAllHaveItem().Select(record => record.m_ObjectItem).OfType<ZidObjectItem>())
        {
            if (dragged is null)
                view.SetEnable(true);
            // At the end of a drag every view stops here, enabled and unlit. During one only the
            // dragged view does, and its enabled state stays as it was.
            if (dragged is null || view == dragged)
            {
                view.SetHighlight(false);
                continue;
            }
            // A view without item data is no partner, so it is disabled like the rest.
            view.SetEnable(IsPartnerOfDrag(view, dragged));
            view.SetEnableDrag(false);
        }
        m_Puzzle?.SetHighlightByDragItemReaction(enable, dragItemUid);
    }

    public void SetEnableDragAbilityInfo(bool enable, HaveItemData? item, UseItemType use)
    {
        // The card stands over the foot of the heroes' list of actions: where a buff lifts the list's caption, the
        // caption's top half would show above the card's edge, so it steps aside until the card goes.
        var heroes = GetActiveAbilityInfoBase(TeamType.Ally);
        // Shown again first on every path, so that neither closing the card nor changing to an
        // item whose card leaves the caption clear can keep it hidden.
        heroes?.SetReadyCaptionCovered(false);
        if (!enable || item is null)
        {
            m_DragAbilityInfo?.CloseAction();
            return;
        }
        m_DragAbilityInfo?.SetAbilityInfo(item);
        m_DragAbilityInfo?.SetWarningInfo(use);
        m_DragAbilityInfo?.OpenAction();
        if (heroes is not null && m_DragAbilityInfo?.Covers(heroes.ReadyCaption) == true)
            heroes.SetReadyCaptionCovered(true);
    }

    static UseItemType GetDragWarning(ZidObjectItem view)
    {
        var use = view.GetUseItemType();
        // The reason from GetNoActiveItemType counts only for an item that is otherwise Possible:
        // Impossible is returned as it is, and Possible stays when that reason is None.
        return use == UseItemType.Possible && view.GetNoActiveItemType() is not UseItemType.None and var futile
            ? futile
            : use;
    }

    /// <summary>A waiting item that the dragged one could swap with, or one in use that it could upgrade.</summary>
    bool IsPartnerOfDrag(ZidObjectItem view, ZidObjectItem dragged) =>
        view.m_HaveItemData is { } record
        && (
            record.m_bIsHaveReadyItem
                ? m_UIInventory?.GetIsPossibleSwapInventoryDeck(dragged, view) == true
                : record.GetIsPossibleCompose()
        );
}
