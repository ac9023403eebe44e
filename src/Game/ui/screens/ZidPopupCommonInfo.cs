/*
 * Opens, fills and drives the information popup. Each static Create method wraps one filling
 * method in a callback and passes it to Open, which gives it to the popup manager. Init is the
 * reset step: it records the type, shows the parts that type needs and blanks the texts, and the
 * Set methods then fill in icon, heading, description and sub-panel. OfferRemoval adds a
 * demolition button on top of that, so it must follow Init, which would hide the button again.
 * When the opening ends, a tutorial trigger may fire, and a touch on the button closes the popup
 * and passes the stored map position on.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The tooltip of the game: it explains an item, an ability, a tile, the weather or a value.</summary>
public partial class ZidPopupCommonInfo : ZidObjectPopup
{
    /// <summary>
    /// TouchOption reads this to decide whether a removal belongs to the button.
    /// </summary>
    public CommonInfoType m_eCommonInfoType;

    /// <summary>
    /// The icons beside the option button, kept so that the next update can destroy them.
    /// </summary>
    readonly List<ZidMapBoardSpecialIcon> m_listSpecialIcon = [];
    /// <summary>
    /// None unless OfferRemoval ran after the last Init; read when the opening animation ends.
    /// </summary>
    TriggerType m_eActiveTriggerType;

    /// <summary>The map position of the tile on show.</summary>
    int m_iValue;

    public static ZidPopupCommonInfo CreateCommonInfoPopup(CommonInfoType type, bool forInitBackground = false) =>
        Open(popup => popup.Init(type), forInitBackground);

    /// <summary>
    /// Returns null without opening anything when the item ID is unknown. The level is used twice,
    /// for the ability value and for the popup itself.
    /// </summary>
    public static ZidPopupCommonInfo? CreateCommonInfoPopupForItem(int itemId, int level) =>
        Items.GetItemData(itemId) is { } item
            ? Open(popup => popup.InitForItem(itemId, item.GetAbilityValue(level), level))
            : null;

    /// <summary>
    /// Takes value and level from the owned item itself; a null item opens nothing.
    /// </summary>
    public static ZidPopupCommonInfo? CreateCommonInfoPopupForHaveItemData(HaveItemData? item) =>
        item is null ? null : Open(popup => popup.InitForItem(item.m_iItemID, item.GetAbilityValue(), item.m_iLevel));

    /// <param name="baseItemId">The item that the ability comes from, which then lends its name and picture.</param>
    public static ZidPopupCommonInfo CreateCommonInfoPopupForAbility(
        int abilityId,
        int value,
        int baseItemId = 0,
        (int Rate, int Value) pairActiveMaxValueRate = default
    ) =>
        Open(popup =>
            popup.InitForAbility(
                abilityId,
                value,
                baseItemId,
                ZidCalculateUtil.FixActiveMaxValueRate(pairActiveMaxValueRate)
            )
        );

    public static ZidPopupCommonInfo CreateCommonInfoPopupForMapBoard(int mapPos) =>
        Open(popup => popup.InitForMapBoard(mapPos));

    public static ZidPopupCommonInfo CreateCommonInfoPopupForWeather(int weatherId) =>
        Open(popup => popup.InitForWeather(weatherId));

    /// <param name="value">For life and trust, the ID of the hero.</param>
    public static ZidPopupCommonInfo CreateCommonInfoPopupForValueType(ValueType type, int value = 0) =>
        Open(popup => popup.InitForValueType(type, value));

    /// <summary>
    /// Looks up the row of the type and goes on with its ID; a type without a row gives null.
    /// </summary>
    public static ZidPopupCommonInfo? CreateCommonInfoPopupForGuildSubType(GuildSubAbilityType type, int count = 1) =>
        Tables.GetGuildSubAbilityData(type) is { } row ? CreateCommonInfoPopupForGuildSubType(row.m_iID, count) : null;

    public static ZidPopupCommonInfo CreateCommonInfoPopupForGuildSubType(int guildSubAbilityId, int count = 1) =>
        Open(popup => popup.InitForGuildSubAbilityType(guildSubAbilityId, count));

    static ZidPopupCommonInfo Open(Action<ZidPopupCommonInfo> fill, bool forInitBackground = false) =>
        Popups.OpenPopup(PopupType.CommonInfo, fill, forInitBackground: forInitBackground);

    /// <summary>Empties the popup and shows the parts that this kind of thing uses.</summary>
    public void Init(CommonInfoType type)
    {
        (m_eCommonInfoType, m_eActiveTriggerType) = (type, TriggerType.None);
        InitEnableObject(type);
        // Blanking comes before the real content, so a part that a filling method leaves alone
        // shows nothing from an earlier use.
        SetIcon(ZidImageManager.Invisible);
        SetHeading("");
        SetDesc("");
    }

    void InitEnableObject(CommonInfoType type)
    {
        bool isItem = type == CommonInfoType.Item;
        m_objItem.SetActive(isItem);
        // The item picture is only for show here, so its own button action is turned off.
        m_objItem.SetEnableButtonAction(false);
        m_imgArrow.SetActive(isItem);
        m_imgItem.SetActive(type == CommonInfoType.MapBoard);
        m_imgWell.SetActive(type is not (CommonInfoType.Item or CommonInfoType.MapBoard));
        // An item has its own picture on the left, so the icon moves to the small place at the
        // right; other types use it as the main picture.
        m_imgIcon.Node.Place(isItem ? SideIconPlace : MainIconPlace);
        m_objSubInfo.SetActive(false);
        m_btnOption.SetActive(false);
    }

    void SetIcon(string sprite, bool isSilhouette = false)
    {
        Images.SetImage(m_imgIcon, sprite);
        // White is set explicitly, or a black silhouette would carry over to the next icon.
        m_imgIcon.Color = isSilhouette ? Color.Black : Color.White;
    }

    void SetHeading(string name, string type = "")
    {
        ZidTextManager.SetTextOrigin(m_txtName, name);
        // A type such as "Food" becomes "【Food】"; an empty one gets no brackets and its line is
        // hidden.
        ZidTextManager.SetTextOrigin(m_txtType, type == "" ? "" : $"【{type}】");
        m_txtType.SetActive(type != "");
        // Measured after the text is set, since the height depends on it. A preferred height of
        // 40.3 becomes 41, and one of 100.2 is capped at 92.
        m_txtName.Node.Height = Math.Min(MathF.Ceiling(m_txtName.PreferredHeight), MaxNameHeight);
    }

    void SetDesc(string desc)
    {
        ZidTextManager.SetTextOrigin(m_txtDesc, desc);
        // An empty description is switched off, not left as a blank row.
        m_txtDesc.SetActive(desc != "");
        m_txtDesc.FitHeight();
    }

    void SetSubInfo(string icon, string name, string desc)
    {
        m_objSubInfo.SetActive(true);
        Images.SetImage(m_imgSubIcon, icon);
        ZidTextManager.SetTextOrigin(m_txtSubName, name);
        ZidTextManager.SetTextOrigin(m_txtSubDesc, desc);
        // Grows or shrinks the panel by what the text lacks or has to spare. The label starts 74
        // high in the panel of 160, so a text of 100 adds 26 and makes it 186.
        m_objSubInfo.Height += MathF.Ceiling(m_txtSubDesc.PreferredHeight) - m_txtSubDesc.Node.Height;
    }

    void OfferRemoval(int facilityId)
    {
        m_btnOption.SetActive(true);
        Texts.SetText(m_txtOption, "co_210");
        UpdateOptionSpecialIcon(facilityId);
        m_eActiveTriggerType = TriggerType.OpenCommonInfoWithDeleteFacility;
    }

    /// <summary>Marks the button when the demolition would bring the quest nearer to success or to failure.</summary>
    void UpdateOptionSpecialIcon(int facilityId)
    {
        // Old icons go first, or repeated updates would pile them up in the row.
        m_listSpecialIcon.ForEach(icon => icon.Destroy());
        m_listSpecialIcon.Clear();
        // The two checks are independent, so both icons can appear for one facility.
        if (Advances(QuestConditionPropertiesType.Success))
            CreateMapBoardSpecialIcon(SpecialIconType.QuestSuccess);
        if (Advances(QuestConditionPropertiesType.Fail))
            CreateMapBoardSpecialIcon(SpecialIconType.QuestFail);

        bool Advances(QuestConditionPropertiesType group) =>
            User.m_IngameUserData.GetIsPossibleUpdateQuest(group, QuestConditionType.RemoveFacility, facilityId);
    }

    void CreateMapBoardSpecialIcon(SpecialIconType type)
    {
        // No icon may come back; only real ones enter the list, since each entry is destroyed
        // later.
        if (ZidMapBoardSpecialIcon.CreateMapBoardSpecialIcon(m_objOptionSpecialIconPos, type, false) is { } icon)
            m_listSpecialIcon.Add(icon);
    }

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        // The general trigger is tried first. The demolition trigger is tried only if that one
        // reports false and OfferRemoval has set it.
        if (!Tutorial.ActiveTutorialTrigger(TriggerType.OpenCommonInfo) && m_eActiveTriggerType != TriggerType.None)
            Tutorial.ActiveTutorialTrigger(m_eActiveTriggerType);
    }

    public void TouchOption()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ClosePopupByManager();
        // The position is read from this popup after the close call. Without an open map selection
        // popup nothing is removed.
        if (m_eCommonInfoType == CommonInfoType.MapBoard)
            Popups.GetPopup<ZidPopupSelectMap>()?.RemoveFacility(m_iValue, RemoveMapBoardType.None, true);
    }
}
