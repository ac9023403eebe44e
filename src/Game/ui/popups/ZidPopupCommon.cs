/*
 * Shows notices and questions in one popup whose text depends on its kind. CreateCommonPopup goes
 * through the popup manager, which runs Init before it opens the popup, and the caller then adds
 * buttons to the popup it gets back. The manager keeps and reuses this popup type, so Init has to
 * replace the kind, the values, the cost and any bonus panel of the previous use. GetMessage picks
 * the text, with the Describe methods for the kinds that need more than a lookup. Closing can take
 * popups beneath along, and the bonus panel goes once the closing action is complete.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The popup of every notice and question. Its caller adds the buttons.</summary>
public sealed partial class ZidPopupCommon : ZidObjectPopup
{
    /// <summary>
    /// Used both for the label's first height in Build and for fitting it to the message in Init.
    /// </summary>
    const float MinMessageHeight = 84f;

    public required Label m_txtDesc;
    public required Node m_objCurrency;
    public required Label m_txtCurrency;
    public required Image m_imgCurrency;
    public required Node m_objInfoPos;
    public CommonPopupDescType m_eCommonPopupDescType;

    int m_iAdditionClosePopupNum;
    /// <summary>
    /// Its m_iValue is cast to an UpgradeBagType for SuccessCompleteComposeBag and to a ProductType
    /// for AcquirePresent. Both kinds show an empty message when this is null.
    /// </summary>
    EventValueData? m_eEventValueData;
    /// <summary>
    /// The meaning depends on the kind: the cost for FixBag, a facility's ID for FacilityGeography,
    /// an amount of experience for AddExpByBuildFacility.
    /// </summary>
    int m_iValue_A;
    int m_iValue_B;
    Node? m_objInfo;

    /// <param name="additionClosePopupNum">How many of the popups beneath close with this one.</param>
    public static ZidPopupCommon CreateCommonPopup(
        CommonPopupDescType kind,
        EventValueData? eventValue = null,
        int valueA = 0,
        int valueB = 0,
        float offsetPosY = 0f,
        int additionClosePopupNum = 0,
        bool forInitBackground = false
    ) =>
        Popups.OpenPopup<ZidPopupCommon>(
            PopupType.Common,
            popup => popup.Init(kind, eventValue, valueA, valueB, offsetPosY, additionClosePopupNum),
            forInitBackground: forInitBackground
        );

    /// <summary>Asks whether to give up the run.</summary>
    public static void AskExitIngame() =>
        CreateCommonPopup(CommonPopupDescType.ExitIngame)
            .SetOkAndCancelButton(() =>
            {
                Tutorial.AbandonTutorial();
                Battle.ChangeIngameEnd();
            });

    void Init(
        CommonPopupDescType kind,
        EventValueData? eventValue,
        int valueA,
        int valueB,
        float offsetPosY,
        int additionClosePopupNum
    )
    {
        (m_eCommonPopupDescType, m_eEventValueData, m_iValue_A, m_iValue_B) = (kind, eventValue, valueA, valueB);
        m_iAdditionClosePopupNum = additionClosePopupNum;
        m_vPos.Y += offsetPosY;
        // A popup can be reused before its last close has completed, and would then still carry
        // the bonus panel of that use.
        RemoveRewardAdInfo();
        SetEnableCloseButton(true);

        // GetMessage reads the kind and the values from the fields, so they have to be set before
        // this.
        ZidTextManager.SetTextOrigin(m_txtDesc, GetMessage());
        m_txtDesc.FitHeight(MinMessageHeight);
        m_txtDesc.Node.Height += 2f * Look.Gap;

        bool hasCost = kind == CommonPopupDescType.FixBag;
        m_objCurrency.SetActive(hasCost);
        // Emptied for the other kinds, so that no cost from an earlier use stays in the label.
        ZidTextManager.SetTextOrigin(m_txtCurrency, hasCost ? ZidTextManager.GetTextNum(valueA) : "");
        if (hasCost)
            Images.SetIconImage(m_imgCurrency, ValueType.BagPoint, IconPropertiesType.Common);

        // In a run, a full inventory also shakes the trash deck as a hint; without an inventory on
        // screen the shake is skipped.
        if (kind == CommonPopupDescType.OverInventory && GameManager.m_eSceneType == SceneType.InGame)
            Battle.m_UIInventory?.m_InventorySystem.SetShakeDeck(InventoryType.Trash);
    }

    /// <summary>
    /// Built from the enum's number, so renumbering the kinds would change which text each one
    /// shows. A kind numbered 11 reads "cp_11".
    /// </summary>
    string TextID => $"cp_{(int)m_eCommonPopupDescType}";

    /// <summary>
    /// Whether a sale or a discard has made room in the deck in use while items still wait above it: the party may not
    /// move on before they are dragged down, and is told so rather than to sell more.
    /// </summary>
    static bool HasRoomForWaitingItems =>
        GameManager.m_eSceneType == SceneType.InGame
        && Battle.m_UIInventory?.m_InventorySystem.GetIsEnoughInventorySpace(InventoryType.Use) == true;

    string GetMessage() =>
        m_eCommonPopupDescType switch
        {
            CommonPopupDescType.None => "",
            CommonPopupDescType.FixBag => Texts.GetText(TextID, $"{m_iValue_A}"),
            CommonPopupDescType.OverBag => WithNumbers(User.GetMaxCustomBagNum(false)),
            CommonPopupDescType.FacilityGeography => DescribeTerrains(),
            CommonPopupDescType.NeedQuestRecruitUnitNum => WithNumbers(NEED_QUEST_RECRUIT_UNIT_NUM),
            CommonPopupDescType.AddExpByBuildFacility => DescribeFacilityExp(),
            CommonPopupDescType.NeedChallengeUseGuildPoint => WithNumbers(
                ZidCalculateUtil.GetMinGuildPoitForChallenge()
            ),
            CommonPopupDescType.SuccessCompleteComposeBag => DescribeBagUpgrade(),
            CommonPopupDescType.StopAutoQuest => WithNumbers(
                STOP_AUTO_QUEST_REWARD_TIME_RATE,
                STOP_AUTO_QUEST_REWARD_RATE
            ),
            CommonPopupDescType.AcquirePresent => DescribePresent(),
            CommonPopupDescType.OverInventory when HasRoomForWaitingItems => Texts.GetText("cp_11_room"),
            _ => Texts.GetText(TextID),
        };

    /// <summary>
    /// Both numbers are passed to the text, so a kind with one number also hands over a 0 as the
    /// second.
    /// </summary>
    string WithNumbers(int first, int second = 0) =>
        Texts.GetText(TextID, ZidTextManager.GetTextNum(first), ZidTextManager.GetTextNum(second));

    string DescribeTerrains()
    {
        // An unknown facility gives an empty message, without even the heading text.
        if (Tables.GetFacilityData(m_iValue_A) is not { } facility)
            return "";
        var terrains = facility.m_listGeographyType.Select(terrain => $"[{Texts.GetTextGeographyType(terrain)}]");
        return $"{Texts.GetText(TextID)}\n{string.Join(", ", terrains)}";
    }

    /// <summary>
    /// A source that gave nothing gets no line: with 50 and 0 the message is the "_1" line alone,
    /// and with 0 and 0 it is empty.
    /// </summary>
    string DescribeFacilityExp()
    {
        (int Exp, string TextID)[] lines = [(m_iValue_A, TextID + "_1"), (m_iValue_B, TextID + "_2")];
        return string.Join(
            '\n',
            from line in lines
            where line.Exp > 0
            select Texts.GetText(line.TextID, ZidTextManager.GetTextNum(line.Exp, useMark: true))
        );
    }

    string DescribeBagUpgrade()
    {
        if (m_eEventValueData is null)
            return "";
        string upgrade = UpgradeBagData.GetUpgradeBagDesc(
            (UpgradeBagType)m_eEventValueData.m_iValue,
            m_iValue_A,
            m_iValue_B
        );
        return $"{Texts.GetText(TextID)}\n\n{upgrade}";
    }

    string DescribePresent()
    {
        if (m_eEventValueData is null)
            return "";
        var product = (ProductType)m_eEventValueData.m_iValue;
        // Just these two products are looked up as bags and named in the text; the others pass an
        // empty name.
        var bag = product is ProductType.PromotionBag or ProductType.CouponBag
            ? Tables.GetBagDataByProductType(product)
            : null;
        return Texts.GetText(TextID, bag is null ? "" : Texts.GetTextColor(bag.m_strName, ColorType.TooltipHighlight));
    }

    /// <summary>Asks the question as an offer of a bonus, with the guide who hands those out.</summary>
    public void SetRewardAdUI(ChoiceFunc okFunc, ChoiceFunc? cancelFunc = null)
    {
        // Removes an earlier panel first, so calling this twice doesn't leave two of them.
        RemoveRewardAdInfo();
        m_objInfoPos.SetActive(true);
        m_objInfo = Prefabs.Create<ZidRewardAdInfo>(m_objInfoPos).Node;
        // The group is built with a height of 0, so it has to take on the height of the panel
        // placed in it.
        m_objInfoPos.Height = m_objInfo.Height;
        SetOkAndCancelButton(okFunc, cancelFunc);
    }

    void RemoveRewardAdInfo()
    {
        // Does nothing when there is no panel, so Init and CloseActionComplete can call this for
        // every kind.
        m_objInfo?.Destroy();
        m_objInfo = null;
        m_objInfoPos.SetActive(false);
    }

    public override void ClosePopupObject()
    {
        base.ClosePopupObject();
        // The manager takes this popup off the stack before it calls here, so the extra closes
        // fall on those beneath: a count of 2 asks for two more.
        for (int i = 0; i < m_iAdditionClosePopupNum; i++)
            ClosePopupByManager();
        // Outside the lobby there is no state to change, and the popup just closes.
        if (m_eCommonPopupDescType == CommonPopupDescType.NeedChangeBrokenBag)
            LobbyOrNull?.ChangeLobbyState(LobbyStateType.UnitSetting_Bag);
    }

    public override void CloseActionComplete()
    {
        // Kept until now so that the panel stays in the window while it closes.
        RemoveRewardAdInfo();
        base.CloseActionComplete();
    }
}
