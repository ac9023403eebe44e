/*
 * Takes a recruit card from its first figures through its entrance to its removal.
 * CreateRecruitUnitInstance makes the card and fills it through Init. SetCreateAction and
 * SetDeleteAction each stop running actions, block the select and info buttons, and wait before a
 * Start method plays the motion. The entrance gives the buttons back in CompleteCreateAction,
 * while the exit ends by destroying the card.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The card of a hero who offers to come along for one run.</summary>
public sealed partial class ZidRecruitUnitInstance : ZidUnitCard
{
    const float LongestTearWait = 0.3f;
    const float TearTime = 0.2f;

    static readonly Vector2 Fall = new(0f, -500f);

    public required Label m_txtLevel;
    public required Image m_imgTrust;
    public required ZidNumInfo m_NumInfoWinNum;
    public required Image m_imgContract;
    public required Node m_objContractCaption;
    public required Image m_imgContractTag;
    public bool m_bIsPossiblePlayUnitContractQuest;

    protected override bool JoinsAsContracted => false;

    public static ZidRecruitUnitInstance CreateRecruitUnitInstance(Node parent, int unitId, bool mayContract)
    {
        var card = Prefabs.Create<ZidRecruitUnitInstance>(parent);
        card.Init(unitId, mayContract);
        return card;
    }

    public override void UpdateInfo(bool direct = false)
    {
        // A hero without owned data gives a bare "Lv." instead of an exception.
        ZidTextManager.SetTextOrigin(m_txtLevel, $"Lv.{User.GetHaveUnitData(m_iUnitID)?.GetNowLevel()}");
        base.UpdateInfo(direct);
    }

    public override void UpdateButtonAction()
    {
        base.UpdateButtonAction();
        UpdateContractCaptionAnimation();
    }

    /// <summary>Stamps the card onto the board.</summary>
    public void SetCreateAction(float delay, bool direct)
    {
        // The buttons stay off through the delay and the motion, so the card cannot be picked
        // before it has landed.
        SetInteractable(false);
        StopAllAction();
        (Node.Alpha, Node.Scale) = (0f, new Vector2(1.5f));
        // Through this delay the card is fully transparent and at 1.5 times its size, ready to
        // shrink onto the board.
        SetDelayFunc(() => StartCreateAction(direct), delay);
    }

    /// <summary>Tears the card off the board. It leaves the layout at once, to make room for the next.</summary>
    public void SetDeleteAction()
    {
        // Moving the card comes before the wait, so its old place is free at once and
        // StartDeleteAction later reads its position under the new parent.
        Node.SetParent(Lobby.GetUnitSetting_Party()?.m_objRecruitList);
        StopAllAction();
        SetInteractable(false);
        // Separate waits of up to 0.3 seconds keep cards that are removed together from tearing
        // off in step.
        SetDelayFunc(StartDeleteAction, Flourish.Range(0f, LongestTearWait));
    }

    void Init(int unitId, bool mayContract)
    {
        if (User.GetHaveUnitData(unitId) is not { } owned || owned.GetUnitData() is not { } unit)
            return;

        // Calls the one-argument overload from the base class, not this method again. It is
        // reached only for a hero with both owned and unit data; otherwise the card stays
        // unfilled.
        Init(unitId);
        m_bIsPossiblePlayUnitContractQuest = mayContract;
        Texts.SetText(m_Face.Name, unit.m_strName);
        m_NumInfoWinNum.UpdateNumOption(false, false, false, false);
        m_NumInfoWinNum.SetNum(owned.m_iWinNum, noAnimation: true, noScale: true);
        ZidWidgetUtil.SetTrustImage(m_imgTrust, owned.m_iWinNum, unit.m_iWinNumForContract, useTint: true);
        m_objContractCaption.SetActive(mayContract);
        m_imgContract.SetActive(owned.m_bContract);
        UpdateInfo(direct: true);
    }

    void UpdateContractCaptionAnimation() => LobbyKit.Animate(m_objContractCaption, UIAnimationType.ScaleUpAndDown);

    void StartCreateAction(bool direct)
    {
        // The sound is kept to the party screen, but the motion runs whichever lobby state is
        // current.
        if (Lobby.m_eLobbyStateType == LobbyStateType.UnitSetting_Party)
            Audio.PlaySFX(SFXType.UpItem);
        float time = LobbyKit.MotionTime(direct);
        SetFadeUI(this, 1f, time);
        SetScale(this, 1f, time);
        SetDelayFunc(CompleteCreateAction, time);
    }

    void CompleteCreateAction() => SetInteractable(true);

    void StartDeleteAction()
    {
        // The shake takes the first 0.2 seconds; the fade and the fall both start after it and run
        // for UI_OPEN_ACTION_TIME. The destroy delay is the sum of the two, as a shorter one would
        // cut the fall off.
        SetShake(this, TearTime);
        SetFadeUI(this, 0f, UI_OPEN_ACTION_TIME, TearTime);
        SetLocalMove(this, Node.Position + Fall, UI_OPEN_ACTION_TIME, TearTime);
        SetDelayDestroy(this, TearTime + UI_OPEN_ACTION_TIME);
    }

    void SetInteractable(bool enable) => m_Face.Info.Interactable = m_btnSelect.Interactable = enable;

    static void TouchContractCaption()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.OpenContractQuest);
    }
}
