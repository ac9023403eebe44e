/*
 * Keeps one party place in the hall, with m_iUnitID as the record of who stands there. SelectUnit
 * fills a free place and ReleaseUnit empties it, loading and unloading the lobby sprite as a pair.
 * A tap does not empty the place directly: TouchRelease passes the ID to the party screen's
 * SetRelease.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A party member standing in the hall. A tap sends them away.</summary>
public sealed partial class ZidSelectUnit : ZidObjectActionBase
{
    public required Image m_imgUnit;
    public required Button m_btnRelease;

    /// <summary>0 while the place is free.</summary>
    public int m_iUnitID;

    public bool m_bEnable => m_iUnitID > 0;

    /// <summary>The hero steps in as a silhouette and then takes on colour.</summary>
    public void SelectUnit(int unitId)
    {
        // A taken place ignores the call, so its hero must be released first; replacing the ID
        // here would leave the old sprite without its unload.
        if (m_bEnable || Tables.GetUnitData(unitId) is null)
            return;

        // Set before UpdateUnitImage, which finds the hero through this field.
        m_iUnitID = unitId;
        Images.LoadUnitSprite(unitId, ImageLoadPathType.Lobby);
        UpdateUnitImage();
        m_btnRelease.Interactable = true;
        StopAllAction();
        (Node.Alpha, m_imgUnit.Color) = (0f, Color.Black);
        this.FadeActive(Node, true, UI_OPEN_ACTION_TIME);
        // The colour change waits for the length of the fade, so the figure is fully visible in
        // black before it brightens.
        SetColorUI(m_imgUnit, ZidUtil.GetColorByType(ColorType.White), UI_OPEN_ACTION_TIME, UI_OPEN_ACTION_TIME);
    }

    public void ReleaseUnit()
    {
        if (!m_bEnable)
            return;

        // The unload needs the ID, so it comes before the field is cleared.
        Images.UnloadUnitSprite(m_iUnitID, ImageLoadPathType.Lobby);
        m_iUnitID = 0;
        m_btnRelease.Interactable = false;
        StopAllAction();
        this.FadeActive(Node, false, UI_OPEN_ACTION_TIME);
    }

    public void UpdateUnitImage() => Tables.GetUnitData(m_iUnitID)?.SetUnitImage(m_imgUnit, UnitImageType.Group);

    public void UpdateUnitAnimation() => LobbyKit.Animate(m_imgUnit, UIAnimationType.UnitIdle, m_bEnable);

    void TouchRelease()
    {
        // Taps are refused during an auto quest or a tutorial, so the party does not change by
        // hand then.
        if (LobbyTouch.Accept(!ZidUnitSetting_Party.IsAutoQuestRunning && !Tutorial.GetIsNowPlayingTutorial()))
            Lobby.GetUnitSetting_Party()?.SetRelease(m_iUnitID, direct: false);
    }
}
