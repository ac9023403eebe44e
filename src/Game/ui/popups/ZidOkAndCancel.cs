/*
 * Runs the answer to a question. CreateOkAndCancel makes the bar under a parent node, and Init
 * stores the callbacks and sets the captions. A touch then plays a sound, closes the popup and
 * calls the stored callback, if there is one.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The OK and cancel buttons of a question. Both close the message popup before they act.</summary>
public sealed partial class ZidOkAndCancel : Component
{
    public required Button m_btnOk;
    public required Button m_btnCancel;
    public required Label m_txtOk;
    public required Label m_txtCancel;
    public required Node m_objRewardAdIcon;

    /// <summary>
    /// The two overloads of CreateOkAndCancel each fill one of the OK callbacks and pass null for
    /// the other, so TouchOk can invoke both in turn and still run just one.
    /// </summary>
    ZidObjectPopup.ChoiceWithParamFunc? m_OkFuncWithParam;
    ZidObjectPopup.ChoiceFunc? m_OkFunc;
    ZidObjectPopup.ChoiceFunc? m_CancelFunc;
    int m_iValue_A;
    int m_iValue_B;

    public static ZidOkAndCancel CreateOkAndCancel(
        Node parent,
        ZidObjectPopup.ChoiceWithParamFunc okFunc,
        int valueA,
        int valueB,
        ZidObjectPopup.ChoiceFunc? cancelFunc,
        bool forRewardAd = false
    )
    {
        var bar = Prefabs.Create<ZidOkAndCancel>(parent);
        bar.Init(okFunc, valueA, valueB, null, cancelFunc, forRewardAd);
        return bar;
    }

    public static ZidOkAndCancel CreateOkAndCancel(
        Node parent,
        ZidObjectPopup.ChoiceFunc okFunc,
        ZidObjectPopup.ChoiceFunc? cancelFunc,
        bool forRewardAd = false
    )
    {
        var bar = Prefabs.Create<ZidOkAndCancel>(parent);
        bar.Init(null, 0, 0, okFunc, cancelFunc, forRewardAd);
        return bar;
    }

    void Init(
        ZidObjectPopup.ChoiceWithParamFunc? okFuncWithParam,
        int valueA,
        int valueB,
        ZidObjectPopup.ChoiceFunc? okFunc,
        ZidObjectPopup.ChoiceFunc? cancelFunc,
        bool forRewardAd
    )
    {
        (m_OkFuncWithParam, m_OkFunc, m_CancelFunc) = (okFuncWithParam, okFunc, cancelFunc);
        (m_iValue_A, m_iValue_B) = (valueA, valueB);
        Texts.SetText(m_txtOk, "co_65");
        Texts.SetText(m_txtCancel, "co_66");
        m_objRewardAdIcon.SetActive(forRewardAd);
    }

    public void TouchOk()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // Closing comes before the callbacks, because a callback may open another popup of the
        // Common type, which a later close by type could hit instead of this one.
        Popups.ClosePopup(PopupType.Common);
        m_OkFuncWithParam?.Invoke(m_iValue_A, m_iValue_B);
        m_OkFunc?.Invoke();
    }

    public void TouchCancel()
    {
        Audio.PlaySFX(SFXType.Impossible);
        Popups.ClosePopup(PopupType.Common);
        // The cancel callback is optional; without it, cancel just closes the popup.
        m_CancelFunc?.Invoke();
    }
}
