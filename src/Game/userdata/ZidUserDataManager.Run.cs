/*
 * Takes a run from the party selection to its end. SetInGameStartData fills the run record from
 * the selected stage, units and bag, and saves it. While the run is played, small methods pass
 * changes of maps, facilities and gacha items on to that record. SetIngameEndData wears the bag,
 * records the outcome, dismisses the recruits and saves the account. GetStageData returns null
 * outside the run's scene, so methods that depend on it do nothing there.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// Starting, resuming and closing a run, and the way in to its record.
public sealed partial class ZidUserDataManager
{
    public PlayQuestData GetPlayQuestData() => m_IngameUserData.m_PlayQuestData;

    public PlayStageData GetPlayStageData() => m_IngameUserData.m_PlayStageData;

    public PlayEventData GetPlayEventData() => m_IngameUserData.m_PlayEventData;

    /// <summary>The run's stage; null outside the run's scene, where the record may be a finished run's.</summary>
    public StageData? GetStageData() =>
        Client.m_eSceneType == SceneType.InGame ? GetPlayStageData().GetStageData() : null;

    /// <summary>
    /// None also covers being outside the run's scene, where GetStageData gives null.
    /// </summary>
    public StageType GetStageType() => GetStageData()?.m_eStageType ?? StageType.None;

    /// <summary>
    /// A run counts as new while it holds neither items nor ready items, so it stops being new once
    /// CreateStartItems has made one.
    /// </summary>
    public bool GetIsNewIngame() =>
        m_IngameUserData.m_dictHaveItemList.Count == 0 && m_IngameUserData.m_dictHaveReadyItemList.Count == 0;

    public void SetEquipDataForTutorial()
    {
        // The old selection goes first, so the tutorial party holds the player's unit alone. That
        // unit joins as a recruit, not under contract. Call this before
        // SetInGameStartDataForTutorial, which reads the selection.
        m_CommonUserData.ClearSelectPartyData();
        SetEquipUnitID(m_CommonUserData.m_iPlayerUnitID, isContract: false);
        m_CommonUserData.SetSelectStageID(Tables.GetFixID(FixIDType.TutorialStageID), DifficultyType.Normal);
    }

    public void SetInGameStartDataForTutorial() => SetInGameStartData();

    /// <summary>Fills the cleared run record from the party selection, for a new run or the next challenge floor.</summary>
    public void SetInGameStartData()
    {
        // An unknown stage ends the call before anything in the run record has changed.
        if (Tables.GetStageData(GetSelectPartyData().m_iStageID) is not { } stage)
            return;

        m_CommonUserData.m_iCurrentPlayStageID = stage.m_iID;
        GetPlayStageData().Init(stage.m_iID);
        GetPlayQuestData().Init(stage.m_iID);
        if (stage.GetIsServivalStageType())
            GetServivalProcessData().InitForNewStage();
        else if (stage.GetIsCompetitionStageType())
            GetCompetitionProcessData().InitForNewStage();

        // MAX_FOOD_VALUE limits later changes only, not what the party brings.
        m_IngameUserData.m_iNowFoodValue = m_IngameUserData.m_iMaxFoodValue = GetMaxFoodValue();
        SetPuzzleExtendLevel(1);
        // Must follow the Init of the quest data above, because the current quest may add a
        // default item.
        CreateStartItems();
        DrawStartGachaItems();
        GetPlayStageData().SetInvasionData();
        m_CheatData.m_iMapLevel = 0;
        // Saved last, so that the save holds the start items, gacha items and invasion data made
        // above.
        Saves.SaveIngameData();
    }

    /// <summary>Makes the views of a loaded run's items, which no save holds.</summary>
    public void InitHaveItemAndPuzzleByContinue() => ZidItemManager.ShowLoadedItems(m_IngameUserData);

    /// <summary>Closes the run in progress. It empties the resume marker, so a second call does nothing.</summary>
    public void SetIngameEndData(bool isWin)
    {
        if (!Saves.GetIsNowPlayingIngameData(checkTutorial: false))
            return;

        // Comes before the selection is changed below, and applies to a win and a loss alike.
        WearEquipBag();
        // A run closed from another scene has no stage to read through GetStageData, so its bag
        // wears and its recruits leave, but no outcome is recorded.
        if (Client.m_eSceneType == SceneType.InGame)
        {
            if (GetStageData() is not { } played)
                return;
            RecordOutcome(played, isWin);
        }

        var selection = GetSelectPartyData();
        // Contracted units stay in the selection for the next run; recruits serve for one run.
        selection.GetRecruitUnitIDList().ForEach(DeleteEquipUnitID);
        m_CommonUserData.InitRecruitUnitIDList();

        // A lost competition stays on offer.
        var stage = Tables.GetStageData(selection.m_iStageID, useLog: false);
        // Winning renews the stages on offer for every stage type; losing does so for all but a
        // competition.
        if (stage is not null && (isWin || !stage.GetIsCompetitionStageType()))
            m_CommonUserData.UpdatePossibleSelectStageIDList(stage);

        // Must come after the stage has been looked up from the selection, since this resets the
        // choice to 0.
        m_CommonUserData.SetSelectStageID(0, DifficultyType.Normal);
        m_CheatData.m_iMapLevel = 0;
        // Clears the marker that the check at the top reads. The account is saved after it, with
        // the changes to party, bag and stages.
        Saves.SaveIngameResumeData(isPlaying: false);
        Saves.SaveData(SaveType.CommonUserData);
    }

    public void SetScore_ClearMap()
    {
        if (GetStageData() is not { } stage)
            return;

        // Each cleared map counts for the run; on a survival stage it also counts towards the
        // separate survival record.
        m_IngameUserData.AddClearMapNum();
        if (stage.GetIsServivalStageType())
            ServivalProcessData.AddClearMapNum();
    }

    public void AddClearMap(int mapPos) => GetPlayStageData().SetClearMapBoardData(mapPos);

    public void RemoveClearMap(int mapPos) => GetPlayStageData().RemoveClearMapBoardData(mapPos);

    public bool GetIsClearMap(int mapPos) => GetPlayStageData().GetIsClearMap(mapPos);

    public void ResetMapBoardMapID(int mapPos, MapType type) => GetPlayStageData().ResetMapBoardMapID(mapPos, type);

    public bool AddFloor()
    {
        var board = GetPlayStageData();
        // Comparing with true also turns away a null stage. The floor rises just when a challenge
        // stage is being played and the present map position is on the board.
        if (GetStageData()?.GetIsChallengeStageType() != true || board.GetMapBoardData(board.m_iPlayMapPos) is null)
            return false;

        ChallengeProcessData.AddFloor();
        return true;
    }

    /// <summary>
    /// The level stays from 1 to MAX_PUZZLE_LEVEL, so adding -3 at level 1 leaves it at 1.
    /// </summary>
    public void SetPuzzleExtendLevel(int level) =>
        m_IngameUserData.m_iPuzzleExtendLevel = ZidUtil.MinMax(level, 1, MAX_PUZZLE_LEVEL);

    public void AddPuzzleExtendLevel(int add) => SetPuzzleExtendLevel(m_IngameUserData.m_iPuzzleExtendLevel + add);

    public void AddInstantFacilityID(int facilityId, int num) => m_IngameUserData.AddInstantFacilityID(facilityId, num);

    public void DeleteInstantFacilityID(int facilityId) => m_IngameUserData.DeleteInstantFacilityID(facilityId);

    public int GetInstantFacilityNum(int facilityId) => m_IngameUserData.GetInstantFacilityNum(facilityId);

    public void AddGachaItemID(int itemId) => m_IngameUserData.AddGachaItemID(itemId);

    public void RemoveGachaItemID(int itemId) => m_IngameUserData.RemoveGachaItemID(itemId);

    void CreateStartItems()
    {
        // Both lists are emptied first, so items of an earlier run or floor do not carry over.
        m_IngameUserData.m_dictHaveItemList.Clear();
        m_IngameUserData.m_dictHaveReadyItemList.Clear();
        foreach (var item in GetSelectPartyData().GetAllEquipItemID())
            CreateStartItem(item.m_iItemID, item.m_iItemLevel, item.m_iOwnerUnitID);
        // The quest's item comes on top of the party's equipment, at level 1 and with 0 as its
        // owner. An ID of 0 or less means that the quest gives none.
        if (GetPlayQuestData().GetNowProgressQuestData() is { m_iDefaultItemID: > 0 } quest)
            CreateStartItem(quest.m_iDefaultItemID, level: 1, ownerUnitId: 0);
    }

    static void CreateStartItem(int itemId, int level, int ownerUnitId)
    {
        // An active-start item takes no place in the inventory: it acts when the battle starts.
        if (Items.GetItemData(itemId) is not { m_bActiveStart: false })
            return;

        // Start items arrive without messages or new marks, and are created with the ready time
        // ignored.
        Items.CreateHaveItem(
            itemId,
            1,
            level,
            useValueOperator: false,
            useIngameInfo: false,
            useNewMark: false,
            ownerUnitId,
            ignoreReadyTime: true
        );
    }

    void DrawStartGachaItems()
    {
        // Without the default gacha table the run starts with no drawn items, and the start goes
        // on.
        if (Tables.GetGachaData(DEFAULT_GACHA_ID) is not { } gacha)
            return;

        for (int i = 0; i < DEFAULT_GACHA_ITEM_NUM; i++)
            AddGachaItemID(gacha.GetGachaResultItemID(ItemPropertiesType.None));
    }

    void WearEquipBag()
    {
        // Durability is updated before it is checked, so a bag used up by this run is taken off
        // now. It leaves the selection but is not deleted from the owned bags. The lookup is
        // silent because the ID may be 0, for no bag.
        m_CommonUserData.UpdateEquipBagDurability();
        if (GetHaveBagData(GetSelectPartyData().m_iEquipBagID, useLog: false) is { m_iDurability: <= 0 })
            DeleteEquipBagID();
    }

    void RecordOutcome(StageData stage, bool isWin)
    {
        // These records are updated after a loss too: the survival top score needs no win, and a
        // competition is told the result.
        if (stage.GetIsServivalStageType())
            ServivalProcessData.UpdateTopScore();
        else if (stage.GetIsCompetitionStageType())
            GetCompetitionProcessData().UpdateCompetitionProcessValue(isWin);

        if (!isWin)
            return;

        // Just a win reaches this point. It marks the stage as cleared, and on a challenge stage
        // it also adds a floor.
        m_CommonUserData.AddClearStageID();
        if (stage.GetIsChallengeStageType())
            ChallengeProcessData.AddFloor();
    }
}
