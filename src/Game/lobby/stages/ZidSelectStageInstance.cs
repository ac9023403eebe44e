/*
 * Builds one stage's card from the stage and quest tables, then answers its buttons until a run
 * starts. CreateSelectStageInstance makes the prefab, and Init fills it once with texts, scenery,
 * rank, board, rewards and the hard mode state. m_bIsHardMode is shared by the toggle, the icons,
 * the new mark and the difficulty that SetIngameStart records. TouchSelect asks for confirmation
 * first; a competition stage then goes by way of a clock request, while other stages start at
 * once. The card's motions switch the info and select buttons through EnableButtons, which
 * m_bIsLocked overrides.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The card of one stage: its quest, board and rewards. Confirming it starts the run.</summary>
public sealed partial class ZidSelectStageInstance : ZidObjectActionBase
{
    const int MaxLevel = 3;
    const float StartTouchBlockTime = 3f;

    public required Node m_objMain;
    public required Node m_objReward;
    public required Node m_objMap;
    public required Image m_imgMainBG;
    public required Image m_imgRewardBG;
    public required Image m_imgMapBG;
    public required Scenery m_Scenery;
    public required ZidStar m_StageLevel;
    public required Label m_txtMainTitle;
    public required Label m_txtClientName;
    public required Label m_txtDesc;
    public required Node m_objBoss;
    public required Node m_objNew;
    public required Node m_objHardIcon;
    public required Node m_objMapPos;
    public required Node m_objUnknownMap;
    public required Node m_objRewardPos;
    public required Button m_btnInfo;
    public required Button m_btnSelect;
    public required Button m_btnChangeDificulty;
    public required Node m_objChangeDificultyNew;

    /// <summary>Only a contract's card has it.</summary>
    public Image? m_imgUnit;
    public int m_iStageID;
    public int m_iQuestID;
    public bool m_bIsHardMode;
    public bool m_bIsStartReady = true;

    readonly List<ZidStageRewardInstance> m_listStageRewardInstance = [];
    /// <summary>
    /// Set by LockAllControl and not cleared again in this class, so the lock lasts as long as the
    /// card.
    /// </summary>
    bool m_bIsLocked;

    static CommonUserData Account => User.m_CommonUserData;

    /// <summary>
    /// Looked up from m_iStageID on each read; an ID missing from the table counts as no
    /// competition.
    /// </summary>
    bool IsCompetition => Tables.GetStageData(m_iStageID)?.GetIsCompetitionStageType() == true;

    /// <summary>
    /// Returns null for an unknown stage, before anything is made under the parent, so callers must
    /// check the result.
    /// </summary>
    public static ZidSelectStageInstance? CreateSelectStageInstance(Node parent, int stageId)
    {
        if (Tables.GetStageData(stageId) is not { } stage)
            return null;
        var card = Prefabs.Create<ZidSelectStageInstance>(parent, stage.GetIsContractStageType());
        card.Init(stage);
        return card;
    }

    /// <summary>A title followed by the challenge floor to play.</summary>
    public static string WithFloor(string title) =>
        $"{title} ({Texts.GetTextFloor(ChallengeProcessData.GetChallengeFloor())})";

    /// <summary>
    /// Meant to run once for a card, as a second run would add the rewards again. A stage without a
    /// quest leaves the card unfilled and both IDs at zero. The IDs are set before the rest because
    /// the reward list and UpdateHardModeUI read m_iStageID.
    /// </summary>
    void Init(StageData stage)
    {
        if (stage.GetQuestData() is not { } quest)
            return;
        (m_iStageID, m_iQuestID) = (stage.m_iID, quest.m_iID);

        // On a contract stage m_iStageValue holds a unit ID. On other stages the hero stays null,
        // so neither a portrait nor a client name can come from it.
        var hero = stage.GetIsContractStageType() ? Tables.GetUnitData(stage.m_iStageValue) : null;
        if (m_imgUnit is not null)
            hero?.SetUnitImage(m_imgUnit, UnitImageType.Dialog);
        string title = Texts.GetText(quest.m_strQuestName);
        ZidTextManager.SetTextOrigin(m_txtMainTitle, stage.GetIsChallengeStageType() ? WithFloor(title) : title);
        // A title may take two lines between its words; one written without spaces shrinks on its line.
        m_txtMainTitle.Wraps = m_txtMainTitle.Text.Contains(' ');
        ZidTextManager.SetTextOrigin(m_txtClientName, GetClientName(stage, quest, hero));
        Texts.SetText(m_txtDesc, quest.m_strDesc);
        m_Scenery.Show(stage);
        ShowRank(stage);
        ShowBoard(stage);

        // The tray is wide, so it leans less than the map does.
        (m_objMap.Rotation, m_objReward.Rotation) = (Flourish.Range(-3, 3), Flourish.Range(-3, 3) / 3f);
        foreach (var (type, amount) in quest.GetRewardList(m_iStageID))
            CreateStageRewardInstance(new EventValueData(type, amount));
        // Comes after ShowRank, which sets up the star row whose icons this step may change.
        UpdateHardModeUI();
    }

    /// <summary>
    /// The quest's own client comes first, then the contract's hero. With m_strClient empty on a
    /// contract stage, the hero's m_strName is looked up; with no hero either, the result is an
    /// empty string.
    /// </summary>
    static string GetClientName(StageData stage, QuestData quest, UnitData? hero)
    {
        // The player's name is shown as it stands, not looked up as a text ID, and is escaped so
        // that markup characters in it appear as plain text.
        if (stage.GetIsServivalStageType())
            return RichText.Escape(Account.m_strPlayerName);
        string? nameId = quest.m_strClient == "" ? hero?.m_strName : quest.m_strClient;
        return nameId is null ? "" : Texts.GetText(nameId);
    }

    /// <summary>
    /// The boss look and the stars are decided separately: the tint and mark depend on the raid and
    /// boss types, the star row only on the stage being a quest stage.
    /// </summary>
    void ShowRank(StageData stage)
    {
        bool isBoss =
            stage.GetIsRaidQuestStageType()
            || stage.m_eStageType is StageType.Challenge_Raid or StageType.Challenge_Boss;
        m_imgMainBG.Color = m_imgRewardBG.Color = m_imgMapBG.Color = isBoss ? Look.BossTint : Color.White;
        m_objBoss.SetActive(isBoss);
        m_StageLevel.SetActive(stage.GetIsQuestStageType());
        if (!stage.GetIsQuestStageType())
            return;
        // The row is set up with MaxLevel stars before the level is given to it, so level 2 is
        // shown out of 3.
        m_StageLevel.Init(MaxLevel, isBoss ? StarType.Raid : StarType.Common);
        m_StageLevel.UpdateStar(stage.GetStageLevel());
    }

    /// <summary>
    /// A challenge stage shows the unknown map sign in place of a board. Another stage whose board
    /// prefab can't be made shows neither.
    /// </summary>
    void ShowBoard(StageData stage)
    {
        m_objUnknownMap.SetActive(stage.GetIsChallengeStageType());
        // The order of this test matters: for a challenge stage the left side is already true, so
        // no board is created.
        if (
            stage.GetIsChallengeStageType()
            || Prefabs.CreateOrNull<Node>(m_objMapPos, stage.m_eMapBoardSetType) is not { } board
        )
            return;
        foreach (var (cell, _) in ZidUtil.GetMapBoardPosObjectByMapBoardSet(board).Values)
            cell.Image("imgCell", "imgPanelMask", At.Fill(5f), Look.SoftInk);
        SetScaleByParent(board, m_objMapPos);
    }

    /// <summary>
    /// The view goes into the list as well as under the tray, so that GetStageRewardInstance can
    /// find it by type.
    /// </summary>
    void CreateStageRewardInstance(EventValueData reward) =>
        m_listStageRewardInstance.Add(
            ZidStageRewardInstance.CreateStageRewardInstance(m_objRewardPos, reward, isCompact: true)
        );

    /// <summary>
    /// The list is a new one, empty when no reward matches; the views in it are the card's own.
    /// </summary>
    public List<ZidStageRewardInstance> GetStageRewardInstance(ValueType type) =>
        m_listStageRewardInstance.FindAll(reward => reward.m_RewardData.m_eValueType == type);

    void UpdateHardModeUI()
    {
        // The toggle appears only for a common quest stage that has been cleared, so hard mode
        // can't be chosen from the card before that.
        bool canToggle =
            Account.GetIsClearStageID(m_iStageID)
            && Tables.GetStageData(m_iStageID)?.GetIsCommonQuestStageType() == true;
        m_btnChangeDificulty.SetActive(canToggle);
        m_objHardIcon.SetActive(m_bIsHardMode);
        if (m_bIsHardMode)
            ZidUtil.SetDefaultScaleAction(this, m_objHardIcon, 1f, 1.3f);
        if (canToggle)
        {
            // The picture names the mode that a press leads to, not the present one: in hard mode
            // the button shows normal mode.
            Images.SetButtonImage(
                m_btnChangeDificulty,
                m_bIsHardMode ? "btnSelectStageNormalMode" : "btnSelectStageHardMode",
                useSameSprite: true
            );
            m_StageLevel.ChangeStarIcon(m_bIsHardMode ? "imgSetingSlotUnitStar_Hard" : "imgSetingSlotUnitStar");
            // Points to an uncleared hard mode from the normal side. After the switch this mark
            // goes off and m_objNew takes over.
            m_objChangeDificultyNew.SetActive(!m_bIsHardMode && !Account.GetIsClearHardModeStageID(m_iStageID));
        }
        UpdateNew();
    }

    /// <summary>
    /// Judges the mode now chosen. A stage cleared in normal but not in hard has no mark at first
    /// and gets one when hard mode is turned on.
    /// </summary>
    void UpdateNew() =>
        m_objNew.SetActive(
            !(m_bIsHardMode ? Account.GetIsClearHardModeStageID(m_iStageID) : Account.GetIsClearStageID(m_iStageID))
        );

    public void TouchHardMode()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        m_bIsHardMode = !m_bIsHardMode;
        UpdateHardModeUI();
    }

    public void TouchQuestInfo()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupQuestInfo.CreateQuestInfoPopup(m_iStageID);
    }

    /// <summary>
    /// The first map is read ahead while the player is still being asked, so this happens even if
    /// the start is then cancelled.
    /// </summary>
    public void TouchSelect()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        MapUtil.ReadFirstMapAhead(m_iStageID);
        ZidPopupCommon
            .CreateCommonPopup(CommonPopupDescType.StartIngame)
            .SetOkAndCancelButton(IsCompetition ? SetIngameStartForCompetition : SetIngameStart);
    }

    public bool GetIsStartReady() => m_bIsStartReady;

    /// <summary>Only the clock can say whether the race is open; the popup starts it when the answer comes.</summary>
    void SetIngameStartForCompetition()
    {
        m_bIsStartReady = true;
        GameManager.SyncNowTime(RequestTimeType.StartCompetition);
        ZidPopupLoading.CreateLoadingPopup();
    }

    /// <summary>
    /// Ordinary stages come here straight from the confirmation. The stage and difficulty are
    /// recorded before the lobby changes state, and the save comes last so that it follows all of
    /// these changes.
    /// </summary>
    public void SetIngameStart()
    {
        Audio.PlaySFX(SFXType.StartIngame);
        // A competition sets its own difficulty, whatever m_bIsHardMode says.
        var difficulty =
            IsCompetition ? PlayerFormulas.GetCompetitionDificultyType()
            : m_bIsHardMode ? DifficultyType.Hard
            : DifficultyType.Normal;
        Log.Info($"DificultyType : {difficulty}");
        Account.SetSelectStageID(m_iStageID, difficulty);
        if (IsCompetition)
            User.GetCompetitionProcessData().m_iCurrentStageID = m_iStageID;

        // Controls are locked and touches blocked before the state changes, so that a further
        // press does not act on the lobby while the run is starting.
        Lobby.LockAllControl();
        Lobby.SetEnablePreventTouch(true, StartTouchBlockTime);
        Lobby.ChangeLobbyState(LobbyStateType.StartIngame);
        // ClosePopupByManager isn't told which popup to close, so it is called only when the
        // selection popup is there.
        if (Popups.GetPopup<ZidPopupSelectStage>() != null)
            ZidObjectPopup.ClosePopupByManager();
        Saves.SaveUserData();
    }

    public void LockAllControl()
    {
        m_bIsLocked = true;
        EnableButtons(false);
    }

    /// <summary>
    /// A motion's delayed EnableButtons(true) may arrive after LockAllControl; the lock then turns
    /// it into false and both buttons stay off.
    /// </summary>
    void EnableButtons(bool enable) => m_btnInfo.Interactable = m_btnSelect.Interactable = enable && !m_bIsLocked;
}
