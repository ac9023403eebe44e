/*
 * Shows one answer that the player can give to a dialog line and runs its action when clicked.
 * Init fills in text, pictures and price, and UpdateEnableDialogChoice then locks the button if
 * the player cannot pay. TouchChoice leaves payment, roll and effect to EventUtil, which also
 * moves the dialog on.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One answer to a line of dialog, with its price.</summary>
public sealed partial class ZidDialogChoice : ZidObjectActionUI
{
    public required Label m_txtDescForNormal;
    public required Image m_imgIcon;
    public required Image m_imgSub;
    public required Image m_imgDim;
    public required Button m_btnChoice;
    public required Node m_objCostPos;

    public int m_iDialogActionID;

    int m_iDialogID;
    int m_iEventID;
    /// <summary>
    /// Set once the action has succeeded or closing has begun; TouchChoice ignores clicks from then
    /// on.
    /// </summary>
    bool m_bIsComplete;

    /// <summary>Null for a free choice.</summary>
    EventValueData? m_PriceValueData;
    ZidCostInfo? m_CostInfo;

    public static ZidDialogChoice? CreateDialogChoice(Node parent, int eventId, int dialogActionId, int dialogId) =>
        Tables.GetDialogActionData(dialogActionId) is { } action
            ? Prefabs.Create<ZidDialogChoice>(parent).Init(eventId, action, dialogId)
            : null;

    ZidDialogChoice Init(int eventId, DialogActionData action, int dialogId)
    {
        InitActionUI(UIActionType.Up, UIActionType.Right, removeByClose: true);
        (m_iEventID, m_iDialogActionID, m_iDialogID) = (eventId, action.m_iID, dialogId);
        if (action.m_strIcon != "")
            Images.SetImage(m_imgIcon, action.m_strIcon);
        if (action.m_strSubImage != "")
            Images.SetImage(m_imgSub, action.m_strSubImage);
        SetNormalActionAbilityDesc(action.m_strDesc);

        // The price is looked up once, here. Whether the player can meet it is checked afresh at
        // each UpdateEnableDialogChoice.
        m_PriceValueData = EventUtil.GetCost(action, eventId);
        if (m_PriceValueData is { } price)
            m_CostInfo = ZidCostInfo.CreateCostInfo(m_objCostPos, price, price);
        UpdateEnableDialogChoice();
        return this;
    }

    public bool GetIsUseCost() => m_PriceValueData is { m_eValueType: not ValueType.None, m_iValue: > 0 };

    public void SetNormalActionAbilityDesc(string descTextId) => Texts.SetText(m_txtDescForNormal, descTextId);

    protected override void OnStart() => OpenAction();

    public override void CloseAction()
    {
        // An answer that is sliding away must not be given any more.
        m_bIsComplete = true;
        // A choice that is not open is destroyed at once instead of going through the closing
        // action.
        if (GetIsOpenUI())
            base.CloseAction();
        else
            Destroy();
    }

    public void UpdateEnableDialogChoice()
    {
        // A free choice stays clickable whatever the balance. The dimmer below follows the button,
        // so the two cannot disagree.
        m_btnChoice.Interactable = !GetIsUseCost() || ZidUtil.GetIsEnoughCurrency(m_PriceValueData);
        m_imgDim.SetActive(!m_btnChoice.Interactable);
        m_CostInfo?.UpdateCostDesc();
    }

    void TouchChoice()
    {
        if (m_bIsComplete)
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        // Switched off before the action runs, so that the same answer is not clicked twice.
        // UpdateEnableDialogChoice is what switches it on again.
        m_btnChoice.Interactable = false;
        // A refused payment leaves this false, so the answer can still be given once the button is
        // enabled again.
        m_bIsComplete = EventUtil.ActiveDialogAction(m_iDialogActionID, m_iDialogID, m_iEventID).Succeeded;
    }
}
