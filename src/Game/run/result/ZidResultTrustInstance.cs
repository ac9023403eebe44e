/*
 * Presents one hero's trust before and after a mission, as one page in a series run by the result
 * popup. Init fills the page and parks it off screen, and OpenInstance slides it in. Two delayed
 * steps follow: ShowOpenContents reveals the new trust and ShowOpenContentsComplete unlocks the
 * button. TouchNext closes this page and asks the result popup for the next.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The result's page for one hero whose trust in the guild has risen.</summary>
public sealed partial class ZidResultTrustInstance : ZidObjectActionBase
{
    /// <summary>
    /// Each delay starts when the step before it runs, so the button unlocks about 0.7 + 1 = 1.7
    /// seconds after OpenInstance.
    /// </summary>
    const float RevealDelay = 0.7f;
    const float ReadTime = 1f;
    const float LingerTime = 0.3f;

    public required Label m_txtTitle;
    public required Image m_imgUnit;
    public required Label m_txtName;
    public required Node m_objOpenContents;
    public required Node m_objBeforeTrust;
    public required Image m_imgBeforeTrust;
    public required Label m_txtBeforeTrust;
    public required Node m_objNowTrust;
    public required Image m_imgNowTrust;
    public required Label m_txtNowTrust;
    public required Label m_txtAdditionLife;
    public required Node m_objContract;
    public required Node m_objContractCaption;
    public required Label m_txtContractQuest;
    public required Button m_btnNext;
    /// <summary>
    /// Set by Init when the trust after the mission is at its maximum; ShowOpenContents reads it to
    /// decide on the contract banner.
    /// </summary>
    public bool m_bPossibleContract;

    public static ZidResultTrustInstance CreateResultTrustInstance(Node parent, int unitId, int winsBefore, int winsNow)
    {
        var row = Prefabs.Create<ZidResultTrustInstance>(parent);
        row.Init(unitId, winsBefore, winsNow);
        return row;
    }

    public void Init(int unitId, int winsBefore, int winsNow)
    {
        // Both the player's hero and its table entry are needed; if either is missing, no text or
        // picture is set.
        if (
            User.GetHaveUnitData(unitId) is null
            || Tables.GetUnitData(unitId) is not { m_iWinNumForContract: var needed } unit
        )
            return;
        // Trust is worked out from the wins against the number this hero needs for a contract, so
        // equal win counts can mean different trust for two heroes.
        var trust = ZidCalculateUtil.GetTrustType(winsNow, needed);
        m_bPossibleContract = trust == TrustType.Max;
        // Takes both win counts, since the life shown is what this rise adds and not the hero's
        // total.
        int life = ZidCalculateUtil.GetAdditionLifeByTrust(winsBefore, winsNow, needed);
        Texts.SetText(m_txtAdditionLife, "co_229", ZidTextManager.GetTextNum(life, useMark: true));
        // A lower trust type has no title of its own, and the label then keeps the text it was
        // built with.
        string? title = trust switch
        {
            TrustType.Max => "co_227",
            TrustType.High => "co_226",
            TrustType.Middle => "co_225",
            _ => null,
        };
        if (title is not null)
            Texts.SetText(m_txtTitle, title);
        ZidWidgetUtil.SetTrustImage(m_imgBeforeTrust, winsBefore, needed, useTint: true);
        ZidWidgetUtil.SetTrustDesc(m_txtBeforeTrust, winsBefore, needed);
        ZidWidgetUtil.SetTrustImage(m_imgNowTrust, winsNow, needed, useTint: true);
        ZidWidgetUtil.SetTrustDesc(m_txtNowTrust, winsNow, needed);
        unit.SetUnitImage(m_imgUnit, UnitImageType.Group);
        // The ribbon sets the name apart on its own; brackets round it would read as a blank to be filled.
        Texts.SetText(m_txtName, unit.m_strName);
        if (m_bPossibleContract)
            Texts.SetText(m_txtContractQuest, "co_228");

        // Locked until ShowOpenContentsComplete, so the page cannot be left before its reveal has
        // played.
        m_btnNext.Interactable = false;
        m_objOpenContents.Alpha = 0f;
        (Node.X, Node.Alpha, Node.IsActive) = (POPUP_OUT_OFFSET_X, 0f, false);
    }

    public void OpenInstance()
    {
        SetActive(true);
        SetLocalMove(this, Vector2.Zero, UI_OPEN_ACTION_TIME);
        SetFadeUI(this, 1f, UI_OPEN_ACTION_TIME);
        ZidUtil.PlayUIAnimation(UIAnimationType.UnitIdle, m_imgUnit);
        SetDelayFunc(ShowOpenContents, RevealDelay);
    }

    /// <summary>
    /// Dims the old trust to 0.3 instead of hiding it, so that the two can still be compared while
    /// the new one pops in.
    /// </summary>
    public void ShowOpenContents()
    {
        SetFadeUI(m_objOpenContents, 1f, UI_OPEN_ACTION_TIME);
        SetFadeUI(m_objBeforeTrust, 0.3f, UI_OPEN_ACTION_TIME);
        this.PopIn(m_objNowTrust);
        Effects.PlayEffectByParentTop("effHighlight", m_objNowTrust);
        if (m_bPossibleContract)
        {
            m_objContract.IsActive = true;
            ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, m_objContractCaption);
        }
        SetDelayFunc(ShowOpenContentsComplete, ReadTime);
    }

    public void ShowOpenContentsComplete() => m_btnNext.Interactable = true;

    public void TouchNext()
    {
        // The result popup holds the series of pages, so without it there is no next page and the
        // click does nothing.
        if (Popups.GetPopup<ZidPopupResult>() is not { } result)
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        // Locked before the page starts to leave, as it stays alive for a while and a second click
        // would ask for another page.
        m_btnNext.Interactable = false;
        CloseInstance();
        result.OpenNextTrustInstance();
    }

    public void CloseInstance()
    {
        if (Popups.GetPopup<ZidPopupResult>() is not { } result)
            return;
        // Takes this page off the result popup's hands before TouchNext asks that popup for the
        // next one.
        result.RemoveTrustInstance(this);
        SetLocalMove(this, new Vector2(-POPUP_OUT_OFFSET_X, 0f), UI_OPEN_ACTION_TIME);
        SetFadeUI(this, 0f, UI_OPEN_ACTION_TIME);
        // The page is destroyed only after 0.3 seconds, which gives the slide and fade time to
        // show.
        SetDelayDestroy(this, LingerTime);
    }
}
