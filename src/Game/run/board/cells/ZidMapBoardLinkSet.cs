/*
 * Shows and hides the link display that a board cell creates when it first needs one.
 * CreateMapBoardLinkSet builds the set and runs Init, which hides all parts and puts the set above
 * the map popup. After that the parts stay in the tree and only their alpha changes. A caller
 * closes the set first and then fades in just the parts that apply, since the Set methods do not
 * hide what an earlier call left visible.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The EXP that a facility would earn on a cell, with an arrow to each neighbour that it links with.</summary>
public sealed partial class ZidMapBoardLinkSet : ZidObjectActionBase
{
    public required Node m_objLinkBonusExpInfo;
    public required Label m_txtLinkBonusExpInfo;
    public required Image m_imgSpecialIconInfo;
    public required Dictionary<MapBoardDirectionType, Node> m_dictLinkArrow;

    public static ZidMapBoardLinkSet CreateMapBoardLinkSet(Node parent)
    {
        var links = Prefabs.Create<ZidMapBoardLinkSet>(parent);
        links.Init();
        return links;
    }

    public void Init()
    {
        CloseMapBoardLinkSet(direct: true);
        if (GetAbove<ZidPopupSelectMap>() is { } popup)
            this.Sorted(popup.SortingOrder + ZidPopupSelectMap.OverCellOrderGap, popup.SortingLayer);
    }

    /// <summary>
    /// Direct hides the parts with a zero-length fade, which suits a set about to be filled again;
    /// otherwise they fade out over UI_OPEN_ACTION_TIME.
    /// </summary>
    public void CloseMapBoardLinkSet(bool direct)
    {
        // Running fades are stopped first, or an unfinished fade-in could bring a part back after
        // it was closed.
        StopAllAction();
        foreach (var part in Node.Children)
            SetFadeUI(part, 0f, direct ? 0f : UI_OPEN_ACTION_TIME);
    }

    public void SetLinkBonusExpInfo(int bonusExp)
    {
        var color = bonusExp > 0 ? ColorType.IncreaseValue : ColorType.White;
        ZidTextManager.SetTextColorOrigin(m_txtLinkBonusExpInfo, "+" + ZidTextManager.GetTextNum(bonusExp), color);
        FadeIn(m_objLinkBonusExpInfo);
    }

    public void SetSpecialIconInfo(ValueType type)
    {
        Images.SetIconImage(m_imgSpecialIconInfo, type);
        FadeIn(m_imgSpecialIconInfo);
    }

    /// <summary>
    /// A direction without an arrow yields null here instead of the exception that indexing the
    /// dictionary would raise.
    /// </summary>
    public void SetEnableLinkArrow(MapBoardDirectionType direction) =>
        FadeIn(m_dictLinkArrow.GetValueOrDefault(direction));

    void FadeIn(Node? part) => SetFadeUI(part, 1f, UI_OPEN_ACTION_TIME);
}
