/*
 * Fills a popup's button host with one bar at a time: OK and cancel, a buy button or a single
 * action button. The public setters pass a factory to SetEventUI, which clears the former bar,
 * shows the host and keeps the node that the factory returns. Questions go through SetQuestion,
 * which also turns off back closing and the close button.
 */
namespace NinefoldGuild;

public abstract partial class ZidObjectPopup
{
    /// <summary>Holds the buttons of one opening. It is hidden while empty, and so takes no room.</summary>
    public Node? m_GameObjEvnetUIPos;
    public Node? m_GameObjEvnetUI;

    /// <summary>Makes a question of the popup: from now on only OK and cancel close it.</summary>
    public virtual void SetOkAndCancelButton(
        ChoiceFunc okFunc,
        ChoiceFunc? cancelFunc = null,
        bool forRewardAd = false
    ) => SetQuestion(host => ZidOkAndCancel.CreateOkAndCancel(host, okFunc, cancelFunc, forRewardAd));

    public virtual void SetOkAndCancelButton(
        ChoiceWithParamFunc okFunc,
        int valueA,
        int valueB,
        ChoiceFunc? cancelFunc = null
    ) => SetQuestion(host => ZidOkAndCancel.CreateOkAndCancel(host, okFunc, valueA, valueB, cancelFunc));

    public virtual void SetPopupActionButton(PopupActionType type, int eventId, EventValueData value) =>
        SetEventUI(host =>
            type == PopupActionType.BuyItemByEvent
                ? ZidBuyButton.CreateBuyButton(host, eventId, value)?.Node
                : ZidPopupActionButton.CreatePopupActionButton(host, type, value).Node
        );

    internal void RemoveEventUI()
    {
        m_GameObjEvnetUI?.Destroy();
        m_GameObjEvnetUI = null;
        m_GameObjEvnetUIPos?.SetActive(false);
    }

    protected void SetEnableCloseButton(bool enable)
    {
        m_btnClose?.SetActive(enable);
        m_btnClose?.Interactable = enable;
    }

    void SetQuestion(Func<Node, Node?> createBar)
    {
        // Without a host no OK or cancel could appear, so the popup must keep its close button and
        // back closing, or the player would have no way out.
        if (m_GameObjEvnetUIPos is null)
            return;
        SetEventUI(createBar);
        m_bIsPossibleBack = false;
        SetEnableCloseButton(false);
    }

    void SetEventUI(Func<Node, Node?> create)
    {
        if (m_GameObjEvnetUIPos is null)
            return;
        // This must come before the host is shown, because it hides the host as well as destroying
        // the old bar.
        RemoveEventUI();
        m_GameObjEvnetUIPos.SetActive(true);
        m_GameObjEvnetUI = create(m_GameObjEvnetUIPos);
    }
}
