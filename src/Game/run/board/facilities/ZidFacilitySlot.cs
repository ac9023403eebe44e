/*
 * Fills one row of the facility list for a facility and a board cell, and answers its touches.
 * Init stores the two ids and sets what depends on the facility alone, then Updatenfo works out
 * the build verdict, the bonus EXP, the cost and the marks. The popup calls Init again on a row it
 * reuses, so the icon groups are emptied before they are filled. The verdict and the quest mark
 * also decide the row's place in the popup's list.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One facility in the list: what it does, what it costs and earns, and where it may stand.</summary>
public sealed partial class ZidFacilitySlot : Component
{
    public required Button m_btnBG;
    public required Button m_btnSelect;
    public required Label m_txtFacilityName;
    public required Label m_txtAbilityDesc;
    public required Image m_imgIcon;
    public required Label m_txtNum;
    public required ZidCostInfo m_CostInfo;
    public required Node m_objSpecialIconPos;
    public required Node m_objGeographyIconPos;
    public required Button m_btnAddExp;
    public required Label m_txtAddExp;
    public required Image m_imgDim;
    public required Node m_objSpecialHighlight;

    public int m_iFacilityID;
    public int m_iMapPos;
    /// <summary>
    /// Set by Updatenfo and read by the popup's sort, so a row has to be filled before it is
    /// ordered.
    /// </summary>
    public bool m_bPossibleBuild;
    public int m_iAddExpByBuild;
    public int m_iAddExpByLink;

    public static ZidFacilitySlot CreateFacilitySlot(Node parent, int facilityId, int mapPos, string buttonSprite)
    {
        var row = Prefabs.Create<ZidFacilitySlot>(parent);
        row.Init(facilityId, mapPos, buttonSprite);
        return row;
    }

    public FacilityData? GetFacilityData() => Tables.GetFacilityData(m_iFacilityID);

    public void Init(int facilityId, int mapPos, string buttonSprite)
    {
        (m_iFacilityID, m_iMapPos) = (facilityId, mapPos);
        if (GetFacilityData() is not { } facility)
            return;

        Images.SetImage(m_imgIcon, facility.m_strImage);
        Images.SetButtonImage(m_btnSelect, buttonSprite, useSameSprite: true, useDisable: false);
        Texts.SetText(m_txtFacilityName, facility.m_strName);
        ZidTextManager.SetTextOrigin(m_txtAbilityDesc, Describe(facility));
        // Has to follow the text, because the new height comes from the label's preferred height.
        FitToDescription();
        Updatenfo();
    }

    public void Updatenfo()
    {
        if (
            User.GetPlayStageData().GetMapBoardData(m_iMapPos, useLog: false) is not { } cell
            || GetFacilityData() is not { } facility
        )
            return;

        m_bPossibleBuild = facility.GetCreateFacilityTypeList(m_iMapPos).Contains(CreateFacilityType.PossibleCreate);
        m_imgDim.SetActive(!m_bPossibleBuild);
        m_txtFacilityName.Color = GetVerdictColor(m_bPossibleBuild);
        m_btnBG.Interactable = m_btnSelect.Interactable = m_bPossibleBuild;

        // The two parts earned by building become one figure, while the link bonus stays apart for
        // the popup of TouchAddExp. With 3 and 2 for building and 4 for the link, the fields hold
        // 5 and 4 and the button shows 9.
        var (exp, extra) = MapBoardData.GetBonusExpByBuildFacility();
        (m_iAddExpByBuild, m_iAddExpByLink) = (exp + extra, cell.GetBonusExpByLinkFacility(m_iFacilityID));
        m_btnAddExp.SetActive(m_iAddExpByBuild + m_iAddExpByLink > 0);
        // Reads the bonus button's state, so it has to come after the SetActive above.
        m_txtFacilityName.Node.Width = m_btnAddExp.Node.IsActive ? NameWidth : WideNameWidth;
        ZidTextManager.SetTextNum(m_txtAddExp, m_iAddExpByBuild + m_iAddExpByLink, useMark: true, useColor: true);

        UpdateCost(facility);
        UpdateSpecialIcon(facility);
        UpdateGeographyIcon(facility);
    }

    /// <summary>
    /// Looks at the icons under the node, not at a stored value, so the answer is only as fresh as
    /// the last UpdateSpecialIcon.
    /// </summary>
    public bool GetIsHaveSpecialIcon(SpecialIconType type) =>
        m_objSpecialIconPos.GetBelow<ZidMapBoardSpecialIcon>().Any(icon => icon.m_eSpecialIconType == type);

    public void CreateSpecialIcon(SpecialIconType type) =>
        ZidMapBoardSpecialIcon.CreateMapBoardSpecialIcon(m_objSpecialIconPos, type, possibleTouch: false);

    public void SetSpecialHighlight(bool enable)
    {
        m_objSpecialHighlight.SetActive(enable);
        if (enable)
            ZidUtil.PlayUIAnimation(UIAnimationType.FadeOutAndInUI, m_objSpecialHighlight);
    }

    /// <summary>
    /// If no ZidPopupSelectMap is found, only the sound plays and the list stays open. The verdict
    /// is not checked here: Updatenfo disables both buttons that lead here when building is not
    /// possible.
    /// </summary>
    public void TouchFacilitySelect()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        if (Popups.GetPopup<ZidPopupSelectMap>() is not { } board)
            return;
        Popups.ClosePopup(PopupType.SelectFacility);
        board.SetDropFacility(m_iFacilityID, m_iMapPos);
    }

    public void TouchAddExp()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupCommon.CreateCommonPopup(
            CommonPopupDescType.AddExpByBuildFacility,
            valueA: m_iAddExpByBuild,
            valueB: m_iAddExpByLink
        );
    }

    /// <summary>
    /// For the two buff types the facility's own ability only points to another one:
    /// m_iAbilityOption is the id of the ability whose description is used, still with this
    /// facility's value. An id that finds nothing gives an empty text, and a facility with
    /// m_bActiveAbilityOne gets one more line below.
    /// </summary>
    static string Describe(FacilityData facility)
    {
        if (facility.GetAbilityData() is not { } ability)
            return Texts.GetText("an_0");

        bool grantsBuff = ability.m_eAbilityType is AbilityType.DirectAddBuff or AbilityType.DirectAddBuffOther;
        var described = grantsBuff ? Tables.GetAbilityData(ability.m_iAbilityOption) : ability;
        string text = described?.GetAbilityDesc(facility.m_iAbilityValue).m_strDesc ?? "";
        return facility.m_bActiveAbilityOne ? $"{text}\n{Texts.GetText("co_165")}" : text;
    }

    void UpdateCost(FacilityData facility)
    {
        if (facility.GetCostData() is not { } cost)
            return;

        // A cost of type Num is written as text and any other type goes to the cost widget, so
        // switching one on must switch the other off.
        bool isInstant = cost.m_eCostType == ValueType.Num;
        m_txtNum.SetActive(isInstant);
        m_CostInfo.SetActive(!isInstant);
        if (isInstant)
            Texts.SetText(m_txtNum, "co_211", ZidTextManager.GetTextNum(cost.m_iResultCost));
        else
            m_CostInfo.Init(cost);
    }

    /// <summary>
    /// Shows at most one mark, the first that applies. A facility that ignores build rules and
    /// would also advance a quest's success gets IgnoreBuild, so it has no highlight and is not
    /// moved up as a quest row. The list is asked for position 0, not m_iMapPos.
    /// </summary>
    void UpdateSpecialIcon(FacilityData facility)
    {
        var mark =
            facility.GetCreateFacilityTypeList(0).Contains(CreateFacilityType.HaveIgnoreBuildAbility)
                ? SpecialIconType.IgnoreBuild
            : Advances(QuestConditionPropertiesType.Success) ? SpecialIconType.QuestSuccess
            : Advances(QuestConditionPropertiesType.Fail) ? SpecialIconType.QuestFail
            : SpecialIconType.None;

        m_objSpecialIconPos.DestroyChildren();
        if (mark != SpecialIconType.None)
            CreateSpecialIcon(mark);
        SetSpecialHighlight(mark == SpecialIconType.QuestSuccess);

        bool Advances(QuestConditionPropertiesType group) =>
            User.m_IngameUserData.GetIsPossibleUpdateQuest(group, QuestConditionType.BuildFacility, m_iFacilityID);
    }

    void UpdateGeographyIcon(FacilityData facility)
    {
        m_objGeographyIconPos.DestroyChildren();
        // One verdict for the whole facility: its icons are all tinted or all left as painted,
        // whichever terrain fails. A cell without map data counts as a refusal.
        bool suits = User.GetPlayStageData().GetMapData(m_iMapPos)?.GetIsPossibleBuildGeography(m_iFacilityID) == true;
        foreach (var terrain in facility.m_listGeographyType)
        {
            var icon = ZidImageAndText.CreateButtonAndText(
                m_objGeographyIconPos,
                ZidImageAndText.GeographyIconName,
                CommonPopupDescType.FacilityGeography,
                m_iFacilityID,
                ZidImageManager.Invisible,
                ""
            );
            Images.SetGeographyTypeIconImage(icon?.m_img, terrain, useColor: false);
            // The icons are painted, not white: black would blot them out, so only a refusal tints them.
            icon?.m_img?.Color = suits ? Color.White : GetVerdictColor(false);
        }
    }

    static Color GetVerdictColor(bool isPossible) =>
        ZidUtil.GetColorByType(isPossible ? ColorType.Black : ColorType.DecreaseValue);
}
