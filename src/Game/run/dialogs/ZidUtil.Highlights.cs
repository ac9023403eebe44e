/*
 * Turns a highlight type into the scene objects to point at. The current scene picks a chain of
 * finders, one for each screen or group of popups, and the chain stops at the first that gives a
 * sequence. A finder gives null for a type it does not know, which passes the question on; a list
 * holding null means that the type is known but its object is not there. The entry method drops
 * such nulls, along with dead objects, and wraps the rest as highlight data.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.ZidEnum.DialogHighlightType;
using Targets = System.Collections.Generic.IEnumerable<NinefoldGuild.Engine.SceneObject?>;

namespace NinefoldGuild;

public static partial class ZidUtil
{
    /// <summary>The objects that a line of dialog or a tutorial step points at; none while their screen is away.</summary>
    public static List<DialogHighlightData> GetDialogHighlightObject(DialogHighlightType type, int value = 0)
    {
        // The order of the finders matters only where two of them know the same type, since the
        // first sequence wins even if it is empty. In a scene other than these two, nothing is
        // searched.
        var targets = GameManager.m_eSceneType switch
        {
            SceneType.Lobby => FindInHub(type) ?? FindInPartyTab(type) ?? FindInBagTab(type) ?? FindInLobbyPopups(type),
            SceneType.InGame => FindInBattle(type, value)
                ?? FindInCamp(type)
                ?? FindOnBoard(type, value)
                ?? FindInRunPopups(type),
            _ => null,
        };
        // Stands outside the switch because this popup can be pointed at whatever the scene is. It
        // replaces the finders' result.
        if (type == PopupCommonInfoOption)
            targets = [Popups.GetPopup<ZidPopupCommonInfo>()?.m_btnOption];
        // The finders' queries are lazy and run here, so the objects are read as they stand at
        // this moment. A null sequence becomes an empty list, and OfType removes null entries:
        // [button, null] leaves one highlight.
        return
        [
            .. from target in (targets ?? []).OfType<SceneObject>()
            where !target.IsDead
            select new DialogHighlightData(target.Node, sortingOrderGap: 1),
        ];
    }

    /// <summary>
    /// Missing parts are covered by the conditional accesses: without a guild tab, GuildPoint gives
    /// [null], which ends the search and highlights nothing.
    /// </summary>
    static Targets? FindInHub(DialogHighlightType type) =>
        type switch
        {
            GuildPoint => [Lobby.GetUnitSetting_Guild()?.m_CurrencyInfo],
            GuildAbility => [Lobby.GetUnitSetting_Guild()?.m_objGuildAbility],
            BagButton => [Lobby.m_UIUnitSetting?.m_btnBag],
            PartyButton => [Lobby.m_UIUnitSetting?.m_btnParty],
            _ => null,
        };

    static Targets? FindInPartyTab(DialogHighlightType type)
    {
        // Without this tab the types below go on to the later finders, which do not know them, and
        // the result is empty.
        if (Lobby.GetUnitSetting_Party() is not { } tab)
            return null;
        var recruits = tab.GetRecruitUnitInstanceList().Values;
        // A recruit that can be contracted is told by its active caption and gives two targets,
        // the card and its contract tag, so two such cards make four highlights. The select and
        // upgrade types share the same targets, the usable deck instances.
        return type switch
        {
            RecruitPartyButton => [tab.m_btnRecruit],
            RecruitInstancePos => [tab.m_objRecruitList],
            RecruitWinNum => recruits.Select(card => card.m_NumInfoWinNum),
            RecruitTrust => recruits.Select(card => card.m_imgTrust),
            RecruitInstance => recruits,
            RecruitPossibleContruct => recruits
                .Where(card => card.m_objContractCaption.Node.IsActive)
                .SelectMany(Targets (card) => [card, card.m_imgContractTag]),
            ContractTab => [tab.m_btnContractTab],
            ContractInstanceSelectButton or ContractInstanceUpgradeButton => tab.GetPossibleUseDeckInstance(),
            StartButton => [tab.m_btnIngameStart],
            _ => null,
        };
    }

    /// <summary>
    /// Types for the bag cards give one target per card in the list, so an empty bag highlights
    /// nothing. The others point at a single control of the tab.
    /// </summary>
    static Targets? FindInBagTab(DialogHighlightType type) =>
        Lobby.GetUnitSetting_Bag() is not { } tab
            ? null
            : type switch
            {
                BagPoint => [tab.m_CurrencyInfo],
                BagInstance => tab.GetDeckBagInstanceList().Values,
                BagDurability => tab.GetDeckBagInstanceList().Values.Select(card => card.m_txtDurability),
                SelectBagButton => tab.GetDeckBagInstanceList().Values.Select(card => card.m_btnSelect),
                DeleteBagButton => [tab.m_btnDelete],
                ComposeBagButton => [tab.m_btnCompose],
                UpgradeBagButton => [tab.m_btnUpgrade],
                CustomBagTab => [tab.m_txtCustomBagTabNum],
                _ => null,
            };

    static Targets? FindInLobbyPopups(DialogHighlightType type)
    {
        // All five popups are looked up whatever the type is. Those that are not open are null,
        // which the arms below allow for.
        var stages = Popups.GetPopup<ZidPopupSelectStage>();
        var autoQuest = Popups.GetPopup<ZidPopupAutoQuest>();
        var delete = Popups.GetPopup<ZidPopupDeleteBag>();
        var compose = Popups.GetPopup<ZidPopupComposeBag>();
        var upgrade = Popups.GetPopup<ZidPopupUpgradeBag>();
        // The reputation rewards are gathered from the visible stages into one flat sequence:
        // three stages with two rewards each give six targets. The auto quest menus use one list
        // method, with false for the enabled entries and true for the disabled ones.
        return type switch
        {
            PopupSelectStageReputationGauge => [stages?.m_objReputation],
            PopupSelectStageReputationReward => stages
                ?.GetNowVisibleSelectStageInstance()
                .SelectMany(card => card.GetStageRewardInstance(ValueType.Reputation)),
            PopupSelectStageInstance => stages?.GetNowVisibleSelectStageInstance(),
            PopupAutoQuestEnableMenu => autoQuest?.GetAutoQuestInstanceList(false),
            PopupAutoQuestDisableMenu => autoQuest?.GetAutoQuestInstanceList(true),
            PopupAutoQuestStartButton => [autoQuest?.m_btnStartAutoQuest],
            PopupDeleteBagDeleteButton => [delete?.m_btnDelete],
            PopupDeleteBagInstancePos => [delete?.m_GameObjScroll],
            PopupComposeBagComposeButton => [compose?.m_btnOk],
            PopupComposeBagInstancePos => [compose?.m_GameObjScroll],
            PopupComposeBagEquipBag => [compose?.m_DeckBagInstance],
            PopupComposeBagComposeItem => [compose?.m_objAddItemSet],
            PopupUpgradeBagUpgradeButton => [upgrade?.m_btnOk],
            PopupUpgradeBagSlider => [upgrade?.m_sliderBagPoint],
            PopupUpgradeBagEffective => [upgrade?.m_txtUpgradeDesc],
            PopupUpgradeBagCurrencyInfo => [upgrade?.m_CurrencyInfo],
            PopupUpgradeBagRate => [upgrade?.m_ActionNumRate],
            _ => null,
        };
    }

    /// <summary>
    /// The value narrows two types. For PuzzleSlot it is the position of one slot, for Item the id
    /// of an item, and in both cases 0 or less means all of them.
    /// </summary>
    static Targets? FindInBattle(DialogHighlightType type, int value)
    {
        // The casts give null when a side has no background or one of another kind, and the arms
        // for that side then find nothing.
        var ally = Battle.GetBattleBG(TeamType.Ally) as ZidBattleBGAlly;
        var enemy = Battle.GetBattleBG(TeamType.Enemy) as ZidBattleBGEnemy;
        var run = User.m_IngameUserData;
        // The first PuzzleSlot arm takes a single slot; the second takes each slot open at the
        // run's extend level, and is skipped when there is no puzzle. The ally's abilities are
        // sorted by key because a dictionary promises no order, then buffs are left out and each
        // row is followed by its supports. Keys 2 and 1, with one support under 2, give row 1, row
        // 2, then that support.
        return type switch
        {
            EnemyUnit => [enemy?.m_btnPartyUnitInfo],
            EnemyReadyTime => [enemy?.m_objReadyTime],
            EnemyNextMove => enemy?.m_ActiveAbilityInfoBase.m_dictActiveAbilityInfo.Values.Where(row =>
                row.m_eActiveAbilityInfoType != ActiveAbilityInfoType.Buff
            ),
            PuzzleSlot when value > 0 => [Battle.m_Puzzle?.GetPuzzleSlot(value)],
            PuzzleSlot when Battle.m_Puzzle is { } grid => grid.GetAllExtendPuzzleSlotPos(run.m_iPuzzleExtendLevel)
                .Select(pos => grid.GetPuzzleSlot(pos)),
            Item => run
                .m_dictHaveItemList.Values.Where(item => value <= 0 || item.m_iItemID == value)
                .Select(item => item.m_ObjectItem),
            ActiveAbilityInfo => ally
                ?.m_ActiveAbilityInfoBase.m_dictActiveAbilityInfo.OrderBy(entry => entry.Key)
                .Select(entry => entry.Value)
                .Where(row => row.m_eActiveAbilityInfoType != ActiveAbilityInfoType.Buff)
                .SelectMany(Targets (row) => [row, .. row.m_dictSupportActiveAbilityInfo.Values]),
            BattleStartButton => [Battle.m_TurnButton],
            FoodInfo => [ally?.m_GaugeFood],
            InventoryUse => [Battle.m_UIInventory?.m_InventorySystem.m_objUseDeck],
            SearchItemButton => Battle.m_SearchItem?.m_listSearchItemButton,
            SearchItemGachaItemBoxPos => [Battle.m_SearchItem?.m_objGachaItemBoxPos],
            _ => null,
        };
    }

    static Targets? FindInCamp(DialogHighlightType type)
    {
        var camp = Battle.m_EventBase;
        var compose = Battle.m_UIInventory?.m_ComposeItem;
        // Two types lead to the same next map button. The sell button counts only while there is
        // an inventory; without one the empty list ends the search. The rate type has two targets,
        // the number and its caption.
        return type switch
        {
            NextMapButton or ActivityNextMap => [camp?.m_btnNextMap],
            ActivitySelectEvent => camp?.GetSelectEventButtonInstance(),
            ActivitySellItem => Battle.m_UIInventory is null ? [] : [camp?.m_btnSellItem],
            ActivitySellItemSlot => [Battle.m_UIInventory?.m_SellItem?.m_objDragSellItem],
            ActivityComposeItemBase => [compose?.m_objDragBaseItem],
            ActivityComposeItemMaterial => [compose?.m_objDragMaterialItem],
            ActivityComposeItemRate => [compose?.m_ActionNumRate, compose?.m_txtRateCase],
            ActivityComposeItemHelp => [compose?.m_objHelp],
            _ => null,
        };
    }

    static Targets? FindOnBoard(DialogHighlightType type, int value)
    {
        // The types below exist only on the map board, so a closed board passes them on and they
        // end up empty.
        if (Popups.GetPopup<ZidPopupSelectMap>() is not { } board)
            return null;
        var cells = board.GetMapBoardList().Values;
        // Selectable boards need data and player control. A value of 0 accepts any state, while 2
        // keeps only boards whose state has the number 2. The global type ignores the value.
        return type switch
        {
            PopupSelectMapBoardArea => [board.m_rectScrollMapBoard],
            PopupSelectEnabMapBoard => cells.Where(cell =>
                cell.GetMapBoardData() is not null
                && cell.m_bControlMapBoard
                && (value == 0 || (int)cell.GetMapBoardStateType() == value)
            ),
            PopupSelectEnabMapGlobalBoard => cells.Where(cell => cell.GetIsGlobalMapBoard() && cell.m_bControlMapBoard),
            PopupSelectQuestMapBoard => cells.Where(cell => GoalIcons(cell).Any()),
            PopupSelectMapBoardQuest => cells.SelectMany(GoalIcons),
            PopupSelectQuestInfo => [board.m_btnQuest],
            PopupSelectNextStateBtn => [board.m_btnNextState],
            PopupSelectBossGauge => [board.m_gaugeBoss],
            _ => null,
        };

        // Serves two types: one keeps the boards that have such an icon, the other takes the icons
        // themselves. A board with two icons counts once for the first and twice for the second.
        static Targets GoalIcons(ZidObjectMapBoard cell) => cell.GetMapBoardSpecialIcon(SpecialIconType.QuestSuccess);
    }

    static Targets? FindInRunPopups(DialogHighlightType type)
    {
        var levelUp = Popups.GetPopup<ZidPopupLevelUp>();
        var builder = Popups.GetPopup<ZidPopupSelectFacility>();
        // Null while the facility popup is closed, so the arms that read the rows give null as
        // well.
        var facilities = builder?.GetdictFacilitySlot().Values;
        // The build points come from the total currency display, not from a popup. The select
        // buttons are limited to facilities that can be built now, whereas backgrounds and costs
        // are taken from all rows.
        return type switch
        {
            PopupSelectMapBuildPoint => [Battle.GetTotalCurrencyInfo()?.GetCurrencyInfo(ValueType.Currency_BuildPoint)],
            PopupLevelUpExp => [levelUp?.m_CurrencyInfo],
            PopupLevelUpUpgradeList => levelUp?.GetPossibleUseLevelUpSlotInstance(),
            // What came out of the box: the card's chest has slid off the screen by then and its sunburst is a glow.
            PopupLevelUpGacha => levelUp?.GetLevelUpGachaItem().Select(card => card.m_ObjectItem),
            PopupLevelUpGachaList => [levelUp?.m_objGachaItemBoxPos],
            PopupLevelUpNextStateBtn => [levelUp?.m_btnNextState],
            PopupSelectFacilityListInstance => facilities?.Select(row => row.m_btnBG),
            PopupSelectFacilityListMaterial => facilities?.Select(row => row.m_CostInfo),
            PopupSelectFacilityListSelect => facilities
                ?.Where(row => row.m_bPossibleBuild)
                .Select(row => row.m_btnSelect),
            PopupSelectFacilityListCurrencyInfo => [builder?.m_CurrencyInfo],
            _ => null,
        };
    }
}
