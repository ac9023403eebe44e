/*
 * Gives the party screen's hero cards their shared behaviour: a tap that asks for a hero to join
 * or leave, and a redraw that marks and dims the card of a member. Init ties the card to one unit
 * id and hooks its buttons. A tap does not redraw the card itself: it calls SetEquip or SetRelease
 * on the party screen, which changes the user's data and then calls UpdateInfo on its cards.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A hero's card on the party screen. A tap puts the hero into the party or takes them out again.</summary>
public abstract partial class ZidUnitCard : ZidObjectActionBase
{
    public int m_iUnitID;

    public required Face m_Face { protected get; init; }

    public Button m_btnSelect => m_Face.Select;

    protected bool IsInParty => User.GetIsEquipUnitID(m_iUnitID).IsEquip;

    /// <summary>Whether a hero who joins by this card stays from run to run.</summary>
    protected abstract bool JoinsAsContracted { get; }

    public virtual void UpdateInfo(bool direct = false)
    {
        float time = LobbyKit.MotionTime(direct);
        var (mark, dim) = (m_Face.SelectMark, m_Face.Dim);
        // A fade or pulse cut short would leave its last state behind, so both nodes are stopped
        // and the mark's scale is put back to one.
        StopAllAction(mark);
        StopAllAction(dim);
        mark.Scale = Vector2.One;
        // The mark still shows the state from before this call, so the pulse plays only for a hero
        // who has just joined.
        if (IsInParty && !mark.IsActive && !direct)
            ZidUtil.SetDefaultScaleAction(this, mark, 1f, 1.5f);
        this.FadeActive(mark, IsInParty, IsInParty ? 0f : time);
        this.FadeActive(dim, IsInParty, time);
        m_Face.ReleaseIcon.SetActive(IsInParty);
        UpdateButtonAction();
    }

    public virtual void UpdateButtonAction() =>
        LobbyKit.Animate(
            m_btnSelect,
            UIAnimationType.ScaleUpAndDown,
            !IsInParty && Lobby.GetUnitSetting_Party() != null && !ZidUnitSetting_Party.GetIsPossibleStart()
        );

    public void UpdateUnitImage() => Tables.GetUnitData(m_iUnitID)?.SetUnitImage(m_Face.Unit, UnitImageType.Dialog);

    /// <summary>Each card hangs a little askew, like a notice pinned up by hand.</summary>
    protected void Init(int unitId)
    {
        m_iUnitID = unitId;
        m_Face.Main.Rotation = Flourish.Range(-2, 2);
        m_Face.Portrait.Rotation = Flourish.Range(-5, 5);
        m_Face.Select.Clicked += TouchSelect;
        m_Face.Info.Clicked += TouchUnitInfo;
        UpdateUnitImage();
    }

    void TouchUnitInfo()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupUnitInfo.CreateUnitInfoPopup(m_iUnitID);
    }

    void TouchSelect()
    {
        // A full party refuses a newcomer but never a member, who must still be able to leave.
        bool hasRoom = IsInParty || !User.GetSelectPartyData().GetIsEquipComplete(ValueType.UnitID);
        if (!LobbyTouch.Accept(hasRoom && !ZidUnitSetting_Party.IsAutoQuestRunning))
            return;

        if (IsInParty)
            Lobby.GetUnitSetting_Party()?.SetRelease(m_iUnitID, direct: false);
        else
            Lobby.GetUnitSetting_Party()?.SetEquip(m_iUnitID, JoinsAsContracted);
    }
}
