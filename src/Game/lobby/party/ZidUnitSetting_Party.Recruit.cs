/*
 * Fills the Recruit tab from the account's list of recruits, with an invitation in its place while
 * that list is empty. SetRecruit draws a list and saves it, SetRecruitUnitList chooses which of
 * the two to show, and ProcessRecruitUnitList makes the cards. A redraw releases the recruits in
 * the party, clears cards and list, waits for the old cards to leave, and then goes through
 * SetRecruit again, this time starting the ready time that locks the button. The account's list is
 * the source; the dictionary of cards follows it, with a short lag when the change is animated.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The Recruit tab: its invitation while the account has no list, the cards once it has, and the redraw with its lock.
public sealed partial class ZidUnitSetting_Party
{
    const float RecruitCardGap = 0.1f;
    const float RecruitPulseScale = 1.3f;

    /// <summary>How long the old cards have to leave before a redraw deals the new ones.</summary>
    const float RedrawWait = 0.5f;

    public required Node m_objRecruitIntro;
    public required Node m_objRecruitIntroCaption;

    /// <summary>Rests at its parent's origin.</summary>
    public required Node m_objRecruitIntroUnit;
    public required Image m_imgRecruitIntroUnit;
    public required Button m_btnRecruit;
    public required Node m_objRecruitList;
    public required Button m_btnResetRecruit;
    public required ZidResetReadyTime m_ResetRecruitReadyTime;
    public required Node m_objRecruitUnitInstancePos;
    public required Node m_objRecruitUnitLoadingIcon;

    /// <summary>
    /// Keyed by unit id and kept in the order of dealing. While it holds any card,
    /// ProcessRecruitUnitList deals no more.
    /// </summary>
    readonly OrderedDictionary<int, ZidRecruitUnitInstance> m_dictRecruitUnitInstance = [];

    /// <summary>
    /// Read through User at each use, so no reference to an older list is kept here.
    /// </summary>
    static OrderedDictionary<int, bool> Recruits => User.m_CommonUserData.m_dictRecruitUnitID;

    public IReadOnlyDictionary<int, ZidRecruitUnitInstance> GetRecruitUnitInstanceList() => m_dictRecruitUnitInstance;

    /// <summary>Shows the invitation or the cards, whichever the account's list calls for.</summary>
    public void SetRecruitUnitList(bool direct)
    {
        // A redraw needs a list to replace and a ready time that has run out.
        m_btnResetRecruit.Interactable =
            Recruits.Count > 0 && GameManager.GetReadyTime(ReadyTimeType.ResetRecruit) <= 0f;
        if (Recruits.Count == 0)
        {
            StartRecruitIntro(direct);
            return;
        }

        CloseRecruitIntro();
        if (direct)
        {
            m_objRecruitUnitLoadingIcon.SetActive(false);
            ProcessRecruitUnitList(direct);
        }
        else
        {
            FlashRecruitLoadingIcon();
            // The wait is as long as the fade in CloseRecruitIntro, so the cards are dealt when
            // the invitation has gone.
            SetDelayFunc(() => ProcessRecruitUnitList(direct), UI_OPEN_ACTION_TIME);
        }
    }

    /// <summary>Removes the cards and empties the account's list, without saving.</summary>
    public void ClearRecruitUnitInstance(bool direct)
    {
        foreach (var card in m_dictRecruitUnitInstance.Values)
        {
            if (direct)
                card.Destroy();
            else
                card.SetDeleteAction();
        }

        // Cards with a delete action may still be leaving the screen. They are dropped from the
        // dictionary at once, since a remaining entry would keep ProcessRecruitUnitList from
        // dealing the new cards.
        m_dictRecruitUnitInstance.Clear();
        User.m_CommonUserData.InitRecruitUnitIDList();
    }

    /// <summary>
    /// The recruits leave the party first, so that no hero of the old list stays in it once the
    /// list is emptied. The save at the end records the empty list before the wait is over; a game
    /// closed in between opens with the invitation.
    /// </summary>
    public void ResetRecruit_AdComplete()
    {
        Audio.PlaySFX("sfxResetRecruitPaper");
        foreach (int unitId in User.GetSelectPartyData().GetRecruitUnitIDList())
            SetRelease(unitId, direct: true);
        ClearRecruitUnitInstance(direct: false);
        SetDelayFunc(SetRecruitForReset, RedrawWait);
        Saves.SaveUserData();
    }

    public void TouchRecruit()
    {
        if (LobbyTouch.Accept(!IsAutoQuestRunning))
            SetRecruit(reset: false);
    }

    /// <summary>
    /// Changes nothing by itself: it only makes the offer, and the redraw is done by
    /// ResetRecruit_AdComplete.
    /// </summary>
    public static void TouchResetRecruit()
    {
        if (LobbyTouch.Accept(!IsAutoQuestRunning && !Tutorial.GetIsNowPlayingTutorial()))
            LobbyTouch.OfferBonus(CommonPopupDescType.ResetRecruit, AdvertisementEndActionType.ResetRecruit);
    }

    void SetRecruitForReset() => SetRecruit(reset: true);

    void SetRecruit(bool reset)
    {
        // A list already drawn is kept, so a repeated call neither replaces it nor starts the
        // ready time again.
        if (Recruits.Count > 0)
            return;

        User.m_CommonUserData.SetRecruitUnitIDList();
        // Only a redraw starts the ready time; the first draw, made from the invitation, does not.
        if (reset)
            SetResetRecruitReadyTime();
        SetRecruitUnitList(direct: false);
        TriggerRecruitTutorial();
        Saves.SaveUserData();
    }

    /// <summary>
    /// Starts at most one tutorial: the general one for recruiting comes first, and only if it does
    /// not start is the first hero who qualifies looked for.
    /// </summary>
    static void TriggerRecruitTutorial()
    {
        if (Tutorial.ActiveTutorialTrigger(TriggerType.RecruitUnit, 0))
            return;

        // The cards are not dealt yet, so it is the account's list that is asked.
        foreach (var (unitId, mayContract) in Recruits)
        {
            if (mayContract && Tutorial.ActiveTutorialTrigger(TriggerType.FindPossibleContruct, unitId))
                return;
        }
    }

    void ProcessRecruitUnitList(bool direct)
    {
        m_objRecruitList.SetActive(Recruits.Count > 0);
        // Cards already dealt stay as they are, so calling this again makes no second set.
        if (m_dictRecruitUnitInstance.Count > 0)
            return;

        foreach (var (unitId, mayContract) in Recruits)
        {
            // The count is read before the new card is added, so the first card waits only
            // UI_OPEN_ACTION_TIME and the fourth 3 * 0.1 = 0.3 longer.
            float delay = direct ? 0f : UI_OPEN_ACTION_TIME + m_dictRecruitUnitInstance.Count * RecruitCardGap;
            var card = ZidRecruitUnitInstance.CreateRecruitUnitInstance(
                m_objRecruitUnitInstancePos,
                unitId,
                mayContract
            );
            m_dictRecruitUnitInstance[unitId] = card;
            card.SetCreateAction(delay, direct);
        }
    }

    void StartRecruitIntro(bool direct)
    {
        m_btnRecruit.Interactable = true;
        // When the board itself is not showing yet, the invitation waits for it to arrive.
        float wait = direct || m_objTab.IsActive ? 0f : UI_OPEN_ACTION_TIME;
        // An invitation already in view is not faded in again; a call that is not direct then only
        // repeats the caption's pulse.
        if (direct || !m_objRecruitIntro.IsActive)
        {
            // A closing that is still queued would hide the invitation again.
            StopAllAction(m_objRecruitIntro);
            StopAllAction(m_objRecruitIntroUnit);

            float time = LobbyKit.MotionTime(direct);
            m_objRecruitIntro.SetActive(true);
            m_objRecruitIntro.Alpha = 0f;
            m_objRecruitIntroUnit.Position = new Vector2(POPUP_OUT_OFFSET_X, 0f);
            SetFadeUI(m_objRecruitIntro, 1f, time, wait);
            SetLocalMove(m_objRecruitIntroUnit, Vector2.Zero, time, wait);
        }

        if (!direct)
            ZidUtil.SetDefaultScaleAction(
                this,
                m_objRecruitIntroCaption,
                1f,
                RecruitPulseScale,
                wait + UI_OPEN_ACTION_TIME
            );
    }

    /// <summary>
    /// The clerk moves on from wherever it stands. Repeated closings do not add up for the next
    /// showing, because StartRecruitIntro sets its position outright before sliding it in.
    /// </summary>
    void CloseRecruitIntro()
    {
        m_btnRecruit.Interactable = false;
        SetFadeUI(m_objRecruitIntro, 0f, UI_OPEN_ACTION_TIME);
        SetDelayActive(m_objRecruitIntro, false, UI_OPEN_ACTION_TIME);
        SetLocalMove(
            m_objRecruitIntroUnit,
            m_objRecruitIntroUnit.Position + new Vector2(POPUP_OUT_OFFSET_X, 0f),
            UI_OPEN_ACTION_TIME
        );
    }

    void FlashRecruitLoadingIcon()
    {
        // The icon starts to fade out at 0.3 and is switched off when that fade has ended, not
        // before.
        const float fadeOutAt = 0.3f;
        m_objRecruitUnitLoadingIcon.SetActive(true);
        m_objRecruitUnitLoadingIcon.Alpha = 0f;
        SetFadeUI(m_objRecruitUnitLoadingIcon, 1f, UI_OPEN_ACTION_TIME);
        SetFadeUI(m_objRecruitUnitLoadingIcon, 0f, UI_OPEN_ACTION_TIME, fadeOutAt);
        SetDelayActive(m_objRecruitUnitLoadingIcon, false, fadeOutAt + UI_OPEN_ACTION_TIME);
    }

    void SetResetRecruitReadyTime()
    {
        m_btnResetRecruit.Interactable = false;
        m_ResetRecruitReadyTime.SetReadyTime(RESET_READY_TIME, false);
    }

    /// <summary>
    /// Init hands this to the ready time as its callback, so the button opens again without the
    /// list being shown anew.
    /// </summary>
    void OpenResetRecruit()
    {
        m_btnResetRecruit.Interactable = true;
        ZidUtil.SetDefaultScaleAction(this, m_btnResetRecruit, 1f, RecruitPulseScale);
    }
}
