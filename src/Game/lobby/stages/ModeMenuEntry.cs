using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One mode in the stage selection's menu, with its entry rule or its completion.</summary>
public sealed partial class ModeMenuEntry : Component
{
    /// <summary>What slides away, leaving the entry's place in the column.</summary>
    public required Node m_objContents;
    public required Button m_btnMenu;
    public required Label m_txtTitle;
    public required Label m_txtDesc;
    public required Image m_imgIcon;
    public required Image m_imgLine;
    public required Scenery m_Scenery;
    public required Image m_imgProgress;
    public required Label m_txtProgress;
    public required Node m_objLock;
    public required Node m_objNew;

    /// <param name="isAdvice">The rule is not enforced, so the entry gets no padlock.</param>
    public void ShowLocked(string rule, bool isAdvice = false)
    {
        Graphic[] parts = [m_txtTitle, m_txtDesc, m_imgIcon, m_imgLine, m_Scenery.m_imgTerrain, m_Scenery.m_imgFigure];
        foreach (var part in parts)
            part.Color = LOBBY_UNIT_DIM_COLOR;
        Images.SetImage(m_btnMenu, Look.GreyCard);
        m_objLock.SetActive(!isAdvice);
        ShowProgress(rule, ColorType.DecreaseValue, Look.Paper);
    }

    public void ShowComplete(string textId) => ShowProgress(Texts.GetText(textId), ColorType.White, Look.Violet);

    void ShowProgress(string text, ColorType color, Color background)
    {
        m_imgProgress.SetActive(true);
        m_imgProgress.Color = background;
        ZidTextManager.SetTextColorOrigin(m_txtProgress, text, color);
    }
}
