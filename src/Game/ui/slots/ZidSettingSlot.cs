/*
 * Fills a card with a hero or a bag and animates it in and out. The static creators make the card
 * and call InitUnit or InitBag, which both end in Show; that records the type and ID by which
 * TouchSlot later picks the popup. OnStart shrinks and fades the card in, and DeleteSettingSlot
 * does the reverse before the card is destroyed. A purchase attached with SetBuyItemByEvent is
 * only stored here for others to read.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A card with one hero or one bag. A click opens its details.</summary>
public sealed partial class ZidSettingSlot : ZidObjectActionBase
{
    public required Label m_txtTargetName;
    public required Image m_imgTarget;
    public required Image m_imgDim;
    public required Canvas m_Canvas;
    public int m_iID;
    public int m_iLevel;
    public ValueType m_eValueType;
    public EventValueData m_EventValueData = new();
    public EventValueData m_PriceValueDataOrigin = new();
    public EventValueData m_PriceValueData = new();

    /// <summary>
    /// The slot is returned even when the ID is not found; it is then a card that nothing has
    /// filled in.
    /// </summary>
    public static ZidSettingSlot CreateSettingSlotUnit(Node parent, int unitId, int level, bool overrideSorting = false)
    {
        var slot = Prefabs.Create<ZidSettingSlot>(parent, ValueType.UnitID);
        slot.InitUnit(unitId, level, overrideSorting);
        return slot;
    }

    public static ZidSettingSlot CreateSettingSlotBag(Node parent, int bagId, bool overrideSorting = false)
    {
        var slot = Prefabs.Create<ZidSettingSlot>(parent, ValueType.BagID);
        slot.InitBag(bagId, overrideSorting);
        return slot;
    }

    public void InitUnit(int unitId, int level, bool overrideSorting = false)
    {
        // An ID that is not positive or has no row leaves the card as it was, so a card used again
        // keeps its former content.
        if (unitId <= 0 || Tables.GetUnitData(unitId) is not { } unit)
            return;
        m_iLevel = level;
        unit.SetUnitImage(m_imgTarget, UnitImageType.Dialog);
        Show(ValueType.UnitID, unitId, unit.m_strName, overrideSorting);
    }

    public void InitBag(int bagId, bool overrideSorting = false)
    {
        if (bagId <= 0 || User.GetBagData(bagId) is not { } bag)
            return;
        Images.SetImage(m_imgTarget, bag.m_strImage ?? ZidImageManager.Invisible);
        m_imgTarget.Color = Color.Black;
        Show(ValueType.BagID, bagId, bag.m_strName, overrideSorting);
    }

    void Show(ValueType type, int id, string nameId, bool overrideSorting)
    {
        (m_eValueType, m_iID) = (type, id);
        Texts.SetText(m_txtTargetName, nameId);
        // A name of two words may take a line each; one word shrinks on its line rather than break inside.
        m_txtTargetName.Wraps = m_txtTargetName.Text.Contains(' ');
        // Each fill clears the dimming, so a caller that wants a dim card must call SetDim after
        // InitUnit or InitBag.
        SetDim(false);
        SetOverrideSorting(overrideSorting);
    }

    public void SetDim(bool dim) => m_imgDim.SetActive(dim);

    /// <summary>Lifts the slot just above the screen that it is on.</summary>
    public void SetOverrideSorting(bool overrideSorting)
    {
        // The search below starts at the parent because the slot's own node carries m_Canvas. A
        // screen at order 10 puts the slot at 11; with no canvas above, layer and order stay as
        // they are.
        m_Canvas.OverrideSorting = overrideSorting;
        if (Node.Parent?.GetAbove<Canvas>()?.Effective is { } screen)
            (m_Canvas.Layer, m_Canvas.Order) = (screen.Layer, screen.Order + 1);
    }

    public void SetBuyItemByEvent(EventValueData thing, EventValueData originPrice, EventValueData price) =>
        (m_EventValueData, m_PriceValueDataOrigin, m_PriceValueData) = (thing, originPrice, price);

    /// <summary>
    /// Both the thing and its price need a type; the original price has no say.
    /// </summary>
    public bool GetUseBuyItemByEvent() =>
        m_EventValueData.m_eValueType != ValueType.None && m_PriceValueData.m_eValueType != ValueType.None;

    public void TouchSlot()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        if (m_eValueType == ValueType.BagID)
            ZidPopupBagInfo.CreateBagInfoPopup(m_iID);
        else if (m_eValueType == ValueType.UnitID)
            ZidPopupUnitInfo.CreateUnitInfoPopup(m_iID);
        else
            Log.Warning($"Not Suport SettingSlot InfoPopup!, ValueType : {(int)m_eValueType}");
    }

    protected override void OnStart()
    {
        // Read before the next line overwrites it, as it is where the animation must end: a card
        // resting at 1 starts at 1.5.
        var restingScale = Node.Scale;
        (Node.Scale, Node.Alpha) = (restingScale * 1.5f, 0f);
        SetScale(this, restingScale, UI_OPEN_ACTION_TIME);
        SetFadeUI(this, 1f, UI_OPEN_ACTION_TIME);
    }

    public void DeleteSettingSlot()
    {
        // An opening animation that still runs would pull scale and alpha the other way.
        StopAllAction();
        SetScale(this, new Vector2(0.3f), UI_OPEN_ACTION_TIME);
        SetFadeUI(this, 0f, UI_OPEN_ACTION_TIME);
        // Waits as long as the animations take, so that the card has faded before it is destroyed.
        SetDelayFunc(DeleteSettingSlotComplete, UI_OPEN_ACTION_TIME);
    }

    void DeleteSettingSlotComplete() => Destroy();
}
