using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The choice of guildmaster and name at the first start; later, the change of name alone.</summary>
public sealed partial class ZidPopupSelectPlayer : ZidObjectPopup
{
    /// <summary>How far from the middle each candidate stands until one is chosen.</summary>
    const float CandidateX = 170f;

    public required Button m_btnPlayerWoman;
    public required Button m_btnPlayerMan;
    public required Node m_objWall;
    public required Node m_objPlayerName;
    public required TextField m_InputFieldPlayerName;
    public required Button m_btnSelect;
    public required Button m_btnBack;

    /// <summary>0 until one is chosen.</summary>
    public int m_iSelectUnitID;

    bool m_bIsReset;

    // The character's own name, as last put into the field. A name that the player typed instead stays there.
    string m_strOfferedName = "";

    static int WomanId => Tables.GetFixID(FixIDType.PlayerUnit_Woman);
    static int ManId => Tables.GetFixID(FixIDType.PlayerUnit_Man);

    bool CanGoBack => m_iSelectUnitID > 0 && !m_bIsReset;

    public static ZidPopupSelectPlayer CreateSelectPlayerPopup(bool reset = false) =>
        Popups.OpenPopup<ZidPopupSelectPlayer>(
            PopupType.SelectPlayer,
            popup => popup.Init(reset),
            isPossibleBack: false
        );

    /// <returns>Whether the key was used, to go back to the choice.</returns>
    public bool ProcessBackKey()
    {
        if (!CanGoBack)
            return false;
        ChangeState(0, direct: false);
        return true;
    }

    void Init(bool reset)
    {
        m_bIsReset = reset;
        Texts.SetText(m_btnSelect.Caption, reset ? "co_155" : "co_153");
        m_InputFieldPlayerName.Label.Font = Texts.GetFont();
        ChangeState(reset ? User.m_CommonUserData.m_iPlayerUnitID : 0, direct: true);
    }

    void ChangeState(int unitId, bool direct)
    {
        m_iSelectUnitID = unitId;
        bool isChosen = unitId > 0;
        float time = LobbyKit.MotionTime(direct);

        // The pair slides as one, until the chosen candidate is in the middle.
        float shift =
            !isChosen ? 0f
            : unitId == WomanId ? CandidateX
            : -CandidateX;
        Slide(m_btnPlayerWoman, shift - CandidateX, !isChosen || unitId == WomanId);
        Slide(m_btnPlayerMan, shift + CandidateX, !isChosen || unitId == ManId);
        Slide(m_objWall, shift, !isChosen);
        m_btnPlayerWoman.Interactable = m_btnPlayerMan.Interactable = !isChosen;
        m_btnSelect.Interactable = isChosen;
        m_btnBack.Interactable = CanGoBack;
        Show(m_objPlayerName, isChosen);
        Show(m_btnBack, CanGoBack);

        if (!isChosen)
        {
            // As the popup opens, the prompt waits for the hall to cover what was on screen before it.
            if (!direct)
                Lobby.SetIngameInfo(IngameInfoType.SelectPlayer);
        }
        else if (Tables.GetUnitData(unitId) is { } unit)
        {
            // A rename, too, starts from the character's own name, and only a confirmed name closes the popup. A name
            // of the player's own outlasts a change of mind about the character.
            if (m_InputFieldPlayerName.Text is var typed && (typed == "" || typed == m_strOfferedName))
            {
                m_strOfferedName = Texts.GetText(unit.m_strName);
                m_InputFieldPlayerName.Text = m_strOfferedName;
                m_InputFieldPlayerName.SelectAll();
            }
            m_InputFieldPlayerName.Focus();
        }

        void Show(Node target, bool show)
        {
            StopAllAction(target);
            this.FadeActive(target, show, time);
        }

        void Slide(Node target, float x, bool show)
        {
            Show(target, show);
            SetLocalMove(target, target.Position with { X = x }, time);
        }
    }

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        if (m_iSelectUnitID == 0)
            Lobby.SetIngameInfo(IngameInfoType.SelectPlayer);
    }

    void TouchPlayerWoman() => Choose(WomanId);

    void TouchPlayerMan() => Choose(ManId);

    void Choose(int unitId)
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ChangeState(unitId, direct: false);
    }

    void TouchBack()
    {
        if (ProcessBackKey())
            Audio.PlaySFX(SFXType.TouchButton);
    }

    void TouchSelect()
    {
        // Return reaches the name field even when a notice covers the popup, or while it fades out.
        if (Popups.GetTopPopup() != this || m_iSelectUnitID <= 0 || Lobby.m_UIUnitSetting is not { } hub)
            return;

        Audio.PlaySFX(SFXType.TouchButton);
        if (m_InputFieldPlayerName.Text == "")
        {
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.EmptyPlayerName);
            return;
        }

        ClosePopupByManager();
        User.m_CommonUserData.m_strPlayerName = m_InputFieldPlayerName.Text;
        User.m_CommonUserData.m_iPlayerUnitID = m_iSelectUnitID;
        Saves.SaveUserData();
        hub.UpdatePlayerName();
        if (m_bIsReset)
            return;

        hub.SetPlayerImage();
        hub.UpdateGuildMenuButton();

        // The hub was set up before the new account was given its first bag.
        hub.UpdateDeck(LobbyStateType.UnitSetting_Bag, updateInstance: true);
        hub.UpdateRedDot(LobbyStateType.UnitSetting_Bag, updateChild: true);
        if (!Tutorial.ActiveTutorialTrigger(TriggerType.TouchTitle))
            Lobby.ChangeLobbyState(LobbyStateType.Intro);
    }
}
