/*
 * Shows one hero for whom the player has data. Init sets the ID and the picture, then UpdateInfo
 * reads the contract and party state, and can be called again when either changes. UpdateInfo
 * compares party membership with the mark's active flag, so a mark that already agrees is not
 * animated again.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A hero's portrait, locked until they are under contract and marked while they are in the party.</summary>
public sealed partial class ZidUnitPortrait : ZidObjectActionBase
{
    public required Image m_imgUnit;
    public required Image m_imgDim;
    public required Image m_imgState;
    public required Image m_imgSelectMark;
    public int m_iUnitID;

    public void Init(int unitId)
    {
        if (User.GetHaveUnitData(unitId) is null)
            return;
        m_iUnitID = unitId;
        Tables.GetUnitData(unitId)?.SetUnitImage(m_imgUnit, UnitImageType.Dialog);
        // Hidden first, so that UpdateInfo finds a difference for a hero already in the party and
        // plays the mark's entrance.
        m_imgSelectMark.SetActive(false);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (User.GetHaveUnitData(m_iUnitID) is not { } unit)
            return;
        Images.SetImage(m_imgState, unit.m_bContract ? "imgInvisible" : "imgDeckItemLock");
        m_imgDim.SetActive(!unit.m_bContract);

        var (isInParty, _) = User.GetIsEquipUnitID(m_iUnitID);
        var mark = m_imgSelectMark.Node;
        if (isInParty == mark.IsActive)
            return;
        // A hero may leave while the mark's entrance is still scaling, so that ends before the
        // mark is reset.
        StopAllAction(mark, ActionType.None);
        (mark.IsActive, mark.Alpha, mark.Scale) = (true, 1f, Vector2.One);
        if (isInParty)
        {
            ZidUtil.SetDefaultScaleAction(this, mark, 1f, 1.5f);
            return;
        }
        // The mark stays active while it fades and is switched off after the same time.
        SetFadeUI(mark, 0f, UI_OPEN_ACTION_TIME);
        SetDelayActive(mark, false, UI_OPEN_ACTION_TIME);
    }
}
