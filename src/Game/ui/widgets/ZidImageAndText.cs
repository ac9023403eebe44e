/*
 * Fills the widget's picture and text and opens a message when its button is clicked. The static
 * creators make the geography icon and apply what they are given through the setters. A setter
 * passes over a part that the built form lacks, so a form without a button can share this class.
 * SetButton stores the message's kind and value, which TouchButton later hands to the popup.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A picture with a text, which can also be a button that opens a message.</summary>
public sealed partial class ZidImageAndText : Component
{
    public Image? m_img;
    public Label? m_txt;
    public Button? m_btn;
    public CommonPopupDescType m_eCommonPopupDescType;
    public int m_iValueForCommonPopup;

    /// <summary>
    /// Null for a template name other than the geography icon's, so callers must check. An empty
    /// image name or text leaves that part as built.
    /// </summary>
    public static ZidImageAndText? CreateImageAndText(Node parent, string templateName, string imageName, string text)
    {
        if (templateName != GeographyIconName)
            return null;
        var element = Prefabs.Create<ZidImageAndText>(parent);
        if (imageName != "")
            element.SetImage(imageName);
        if (text != "")
            element.SetText(text);
        return element;
    }

    public static ZidImageAndText? CreateButtonAndText(
        Node parent,
        string templateName,
        CommonPopupDescType kind,
        int value,
        string buttonImageName,
        string text
    )
    {
        var element = CreateImageAndText(parent, templateName, "", text);
        // Without a button image the kind and value are dropped too, and the element stays
        // unclickable.
        if (buttonImageName != "")
            element?.SetButton(buttonImageName, kind, value);
        return element;
    }

    public void SetImage(string name)
    {
        if (m_img is not null)
            Images.SetImage(m_img, name);
    }

    /// <summary>
    /// Takes finished text; an ID from the text table goes through SetTextID, which looks it up
    /// first.
    /// </summary>
    public void SetText(string text)
    {
        if (m_txt is not null)
            ZidTextManager.SetTextOrigin(m_txt, text);
    }

    public void SetTextID(string textId) => SetText(Texts.GetText(textId));

    public void SetTextNum(int value) => SetText(ZidTextManager.GetTextNum(value));

    public void SetButton(string buttonImageName, CommonPopupDescType kind, int value)
    {
        if (m_btn is null)
            return;
        Images.SetButtonImage(m_btn, buttonImageName, true, false);
        (m_eCommonPopupDescType, m_iValueForCommonPopup, m_btn.Interactable) = (kind, value, true);
    }

    public void TouchButton()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupCommon.CreateCommonPopup(m_eCommonPopupDescType, valueA: m_iValueForCommonPopup);
    }
}
