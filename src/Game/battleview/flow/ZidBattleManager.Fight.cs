using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The states of one battle, from meeting the enemy to its fall.
public sealed partial class ZidBattleManager
{
    /// <summary>Remembered, because firing it may queue an ailment ahead of it.</summary>
    ProcessAbilityData? m_FiredAbilityData;

    static Dictionary<int, ProcessAbilityData> AttackOrder => Run.m_dictProcessAttackAbilityData;

    /// <summary>
    /// Recovers food, empties the grid and moves every countdown on by one turn. Until then the grid, the lists of
    /// actions and the food show the turn as it was fought, so that all of them move on together.
    /// </summary>
    public void SetBattleChangeTurn()
    {
        User.AddFoodValue(PlayerFormulas.GetRecoveryFoodValue());
        Rules.m_PartyDataAlly.ClearGrid();
        ZidItemManager.ProcessItemTurn();
        Rules.m_PartyDataAlly.ProcessTurn();
        Rules.m_PartyDataEnemy.ProcessTurn();
        Run.UpdateDeployPuzzleBoardSupporter();
        m_Puzzle?.UpdateDeployPuzzleBoardSupporter();
        Tutorial.ActiveTutorialTrigger(TriggerType.ProcessTurn);
    }

    void MeetEnemy()
    {
        CreateEnemyUnit(PlayMap?.m_iEnemyUnitID ?? 0);
        InitNewObject();
    }

    void ShowBattleIntro()
    {
        if (Board.GetWeatherData() is not { } weather)
            return;

        OpenBattleUI(openPuzzle: false);
        m_BattleBGBase?.UpdateWeather();
        Rules.m_PartyDataAlly.ActiveWeatherAbility(weather);
        ZidPopupIntro.CreateIntroPopup(IntroType.Battle, false);
        GetBattleBG(TeamType.Enemy)?.UpdateTitleDesc();
        SetEnableControls(false);
        PlayIngameBGM();
    }

    void EnterBattle()
    {
        Rules.SetPreventItemAndAbility(false);
        // In the tutorial's first battle it is a dialog that brings the grid in.
        if (!IsTutorial || Board.GetClearMapIDList(ignoreIntro: false).Count > 1)
            m_Puzzle?.OpenAction();
        ShowBothParties();
    }

    /// <summary>
    /// Whether the battle opens with a dialog in which that unit speaks first, under its own name, as a boss does: the
    /// dialog tells of its coming, so the ticker does not, a moment before the dialog would cover its line.
    /// </summary>
    public static bool OpensWithDialogOf(int unitId) =>
        !HasPendingAttack
        && PlayMap is { m_iIntroDialogID: > 0 } map
        && Tables.GetDialogData(map.m_iIntroDialogID)?.m_iUnitID == unitId;

    static void StartBattle()
    {
        InitNewObject();
        ZidInventoryManager.UpdateInventory();
        Popups.CloseAllPopup(PopupType.None);
        if (!HasPendingAttack && PlayMap is { m_iIntroDialogID: > 0 } map)
            ZidPopupDialog.CreateDialogPopup(map.m_iIntroDialogID);
        else
            Tutorial.ActiveTutorialTrigger(TriggerType.StartBattle);
    }

    void StartTurn()
    {
        UpdateEnableTurn();
        SetEnableControls(true);
        m_Puzzle?.SetEanblePuzzleItemObject(true);
        (GetBattleBG(TeamType.Enemy) as ZidBattleBGEnemy)?.UpdateStateUI(false, false);
        PlayIngameBGM();
        Saves.SaveIngameData();
    }

    void BuildAttackOrder()
    {
        // A resumed run may bring the rest of its order along.
        if (!HasPendingAttack)
        {
            bool allyFirst = Rules.GetIsFirstAttackAlly();
            Rules.m_PartyDataAlly.SetProcessAbilityData(allyFirst, AttackOrder, debuff: false);
            Rules.m_PartyDataEnemy.SetProcessAbilityData(!allyFirst, AttackOrder, debuff: true);
            Rules.m_PartyDataEnemy.SetProcessAbilityData(!allyFirst, AttackOrder, debuff: false);
            Rules.m_PartyDataAlly.SetProcessAbilityData(allyFirst, AttackOrder, debuff: true);
            if (Rules.m_PartyDataEnemy.m_iNowLifeTime <= 1)
                Rules.m_PartyDataEnemy.SetProcessAbilityDataForSelfKill(AttackOrder);
        }
        InitNewObject();
        SetEnableControls(false);
    }

    void StartAttacks()
    {
        Rules.m_PartyDataAlly.StartPartyDataAttack();
        Rules.m_PartyDataEnemy.StartPartyDataAttack();
        TurnStartUI();
        Audio.PlayBGM(BGMType.Attack);
    }

    void AnnounceAttack()
    {
        if (Run.GetNextProcessAttackAbilityData() is not { } attack)
            return;
        var owned = Rules.GetPartyData(attack.m_eTeamType)?.GetHaveAbilityData(attack.m_iHaveAbilityUID, useLog: false);
        ActiveAtkActiveAbility(attack.m_eTeamType, attack.m_iAbilityID, owned?.m_iBaseItemID ?? 0);
    }

    void FireAttack()
    {
        m_FiredAbilityData = Run.GetNextProcessAttackAbilityData();
        if (m_FiredAbilityData is not { } attack || Rules.GetPartyData(attack.m_eTeamType) is not { } party)
            return;
        attack.ActiveAbility();
        if (IsAttack(attack))
            party.m_GameObjUnit?.ChangeAnimation(UnitAnimationType.Attack);
    }

    void ShowAttackResult()
    {
        ActiveAtkValueOperatorReserveValue();
        m_IngameInfo?.ActiveReserveIngameInfo();
        Rules.m_PartyDataAlly.CheckAndDie();
        Rules.m_PartyDataEnemy.CheckAndDie();

        // Once the enemy has fallen, the party still heals and still suffers its ailments.
        var result = ProcessBattleResult();
        if (result == BattleResultType.Lose)
            AttackOrder.Clear();
        else if (result == BattleResultType.Win)
            RemoveAttacks(entry =>
                entry != m_FiredAbilityData && (IsAttack(entry) || entry.m_eTeamType == TeamType.Enemy)
            );
    }

    void RemoveFiredAttack() => RemoveAttacks(entry => entry == m_FiredAbilityData);

    void EndAttacks()
    {
        AttackOrder.Clear();
        AllClearAtkValueOperator();
        m_IngameInfo?.ActiveReserveIngameInfo();
        Rules.m_PartyDataAlly.CheckAndDieByAttackEnd();
        Rules.m_PartyDataEnemy.CheckAndDieByAttackEnd();
        TurnEndUI();

        var result = ProcessBattleResult();
        if (result == BattleResultType.Lose)
            Audio.StopBGM();
        else if (result == BattleResultType.Win)
            Audio.PlayBGM(BGMType.WorldMap);
        else
            PlayIngameBGM();
    }

    void EndBattle()
    {
        AttackOrder.Clear();
        UpdateEnableTurn();
        if (ProcessBattleResult() == BattleResultType.Win)
            ClearPlayMap();
        else
            Audio.StopBGM();
        SetEnableControls(false);
    }

    void ClearPlayMap()
    {
        if (PlayCell is not { } cell || cell.GetMapData() is not { } map)
            return;

        User.AddClearMap(cell.m_iMapPos);
        Report(QuestConditionType.ClearMapByGeoType, (int)map.m_eGeographyType);
        Report(QuestConditionType.ClearMapByMapType, (int)map.m_eMapType);
        Report(QuestConditionType.ClearMapByMapPos, cell.m_iMapPos);
        Report(QuestConditionType.ClearMapByMapID, map.m_iID);
        if (cell.m_iFacilityID > 0)
            Report(QuestConditionType.ClearFacilityMap, cell.m_iFacilityID);
        Rules.m_PartyDataAlly.DeleteAllHaveAbilityByProperties(AbilityPropertiesType.Weather);
        Run.SetNextMapData(cell.m_iMapPos);

        static void Report(QuestConditionType type, int value) => Run.UpdateProgressQuestData(type, value, 1, true);
    }

    void SetEnableControls(bool enable)
    {
        ZidInventoryManager.SetEanbleInventoryObject(enable);
        SetEnableUnitInfoButton(enable);
    }

    static bool IsAttack(ProcessAbilityData entry) => entry.GetAbilityData()?.GetIsAttackAbilityType() == true;

    static void RemoveAttacks(Func<ProcessAbilityData, bool> matches)
    {
        foreach (var (index, entry) in AttackOrder)
        {
            if (matches(entry))
                AttackOrder.Remove(index);
        }
    }
}
