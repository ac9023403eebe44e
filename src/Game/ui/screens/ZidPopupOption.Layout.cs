/*
 * Builds the options window as a stack of sections: two volumes, language, backup, coupon and a
 * footer with the exit button. AddSection gives a titled panel, and AddVolume puts a slider and an
 * on/off mark into one. Build collects the controls in the popup first and connects the events
 * afterwards, since most handlers are instance methods that need the finished object. Values and
 * visible states are left to the popup's Init.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupOption
{
    const float RowWidth = 592f;
    /// <summary>
    /// The sliders run in whole steps from 0 to 10, so a step is a tenth of the full volume.
    /// </summary>
    const float VolumeSteps = 10f;

    public static ZidPopupOption Build()
    {
        var frame = PopupFrame.Fitted("UIPopupOption", RowWidth + 2f * Look.WindowMargin, "ui_option_title");
        var window = frame.Window;
        var (sfx, sfxMark) = AddVolume(window, "SFX", "co_85");
        var (bgm, bgmMark) = AddVolume(window, "BGM", "co_86");
        var language = AddSection(window, "objLanguage", "ui_option_language", 164f)
            .Widget("objButtons", ZidSelectLanguage.Build(), At.BottomRow(16f, 80f, 16f));

        var backup = window.Image("objSave", Look.PaperWell, At.Center(RowWidth, 112f));
        backup.Label("txtTitle", Look.Body.Left, At.Fill(20f, 0f, 208f, 0f), "co_87");
        // A plain image that gets a Button added to its node further down, so that the popup can
        // swap the picture when saving is disabled.
        var saveFace = backup.Image("btnSave", "btnOptionSelect", At.Right(16f, 176f, 80f));
        saveFace.Label("txtCaption", Look.Secondary.Caption, At.Fill(14f, 6f, 14f, 12f), "ui_option_save");

        // Field and button fill the row exactly: 16 + 368 + 16 + 176 + 16 = 592.
        var coupon = AddSection(window, "objCoupon", "co_40", 164f);
        var footer = window.Group("objFooter", At.Center(RowWidth, 96f));
        // Centred, it leaves 112 at each side, enough for the 72 button in the left corner.
        var exit = footer.Button("btnExit", Look.Primary, At.Bottom(0f, 368f, 88f));
        var popup = new ZidPopupOption
        {
            m_sliderSFX = sfx,
            m_imgSFXButton = sfxMark,
            m_sliderBGM = bgm,
            m_imgBGMButton = bgmMark,
            m_SelectLanguage = language,
            m_btnSave = saveFace.Node.Add(new Button()),
            m_imgSaveButton = saveFace,
            m_objCoupon = coupon,
            m_InputFieldCoupon = coupon.TextField(
                "inpCoupon",
                At.BottomLeft(16f, 16f, 368f, 80f),
                16,
                "ui_option_code"
            ),
            m_btnCoupon = coupon.Button(
                "btnCoupon",
                Look.Secondary,
                At.BottomRight(16f, 16f, 176f, 80f),
                "ui_option_redeem"
            ),
            m_btnExit = exit,
            m_txtExitTitle = exit.Caption,
        };
        sfx.Changed += popup.OnSlideSFXVolume;
        bgm.Changed += popup.OnSlideBGMVolume;
        popup.m_btnSave.Clicked += popup.TouchSave;
        popup.m_btnCoupon.Clicked += popup.TouchCoupon;
        // Submitting the field does the same as pressing the button.
        popup.m_InputFieldCoupon.Submitted += popup.TouchCoupon;
        exit.Clicked += popup.TouchExit;
        // Has no picture and is built for every client; the handler itself turns away those that
        // are not the Develop type.
        footer.PictureButton("btnDevMode", null, At.BottomLeft(0f, 0f, 72f, 72f)).Clicked += TouchEnableDevMode;
        return frame.Add(popup, option => TouchCloseOption());
    }

    static Node AddSection(Node window, string name, string titleId, float height)
    {
        var section = window.Image(name, Look.PaperWell, At.Center(RowWidth, height));
        section.Label("txtTitle", Look.Body.Left, At.TopRow(10f, 44f, 20f), titleId);
        return section;
    }

    static (Slider Slider, Image Mark) AddVolume(Node window, string name, string titleId)
    {
        var section = AddSection(window, "obj" + name, titleId, 132f);
        // Slider and right margin take 500 of the 592. The mark ends at 76, which leaves a gap of
        // 16.
        var slider = section.Slider("sld" + name, At.BottomRight(16f, 12f, 484f, 64f));
        (slider.MaxValue, slider.WholeNumbers) = (VolumeSteps, true);
        return (slider, section.Image("imgMark", null, At.BottomLeft(20f, 16f, 56f, 56f)));
    }
}
