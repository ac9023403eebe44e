/*
 * Builds the node tree of the information popup and keeps references to the parts that are filled
 * in later. Build makes a fitted frame, hands its window to the constructor and adds the finished
 * popup to the frame. The constructor lays out a heading with picture, name and type, then the
 * description, a sub-panel and an option button, whose click it wires to TouchOption. Nothing is
 * filled or hidden here, so Init has to run before the popup makes sense on screen.
 */
namespace NinefoldGuild;

public partial class ZidPopupCommonInfo
{
    protected const float WindowWidth = 640f;

    const float InnerWidth = WindowWidth - 2f * Look.WindowMargin;
    /// <summary>
    /// With the 36 of the type line and a gap of 2, a full name takes 130 of the heading's 136.
    /// </summary>
    const float MaxNameHeight = 92f;

    /// <summary>
    /// An 88 picture with 18 on each side sits in the middle of the 124 well.
    /// </summary>
    static readonly Place MainIconPlace = At.Left(18f, 88f, 88f);
    /// <summary>
    /// The name column leaves 48 free at the right, which gives this 44 icon its room.
    /// </summary>
    static readonly Place SideIconPlace = At.Right(0f, 44f, 44f);

    public readonly ZidObjectItem m_objItem;
    public readonly Image m_imgWell;
    public readonly Image m_imgItem;
    public readonly Image m_imgArrow;
    public readonly Image m_imgIcon;
    public readonly Label m_txtName;
    public readonly Label m_txtType;
    public readonly Label m_txtDesc;
    public readonly Node m_objSubInfo;
    public readonly Image m_imgSubIcon;
    public readonly Label m_txtSubName;
    public readonly Label m_txtSubDesc;
    public readonly Button m_btnOption;
    public readonly Label m_txtOption;
    public readonly Node m_objOptionSpecialIconPos;

    /// <summary>Builds the contents into a fitted window. It is a constructor so that a derived popup can share it.</summary>
    protected ZidPopupCommonInfo(Node window)
    {
        var heading = window.Group("objHeading", At.Center(InnerWidth, 136f));
        m_imgWell = heading.Image("imgWell", Look.PaperWell, At.Left(0f, 124f, 124f));
        m_imgItem = heading.Image("imgCell", "imgInfoCell", At.Left(0f, 124f, 136f));
        m_objItem = heading.Group("objItemPos", At.Left(0f, 124f, 124f)).Attach(ZidObjectItem.Build());
        m_imgArrow = heading.Image("imgArrow", "imgInfoArrow", At.Left(122f, 22f, 28f));
        m_imgIcon = heading.Image("imgIcon", null, MainIconPlace);
        var names = heading.Column("objNames", At.Fill(152f, 0f, 48f, 0f), 2f, Align.Left);
        m_txtName = names.Label("txtName", Look.Title.Left, At.Center(names.Node.Width, 56f));
        m_txtName.KeepsWords = true;
        m_txtType = names.Label("txtType", Look.Note.Left, At.Center(names.Node.Width, 36f));

        m_txtDesc = window.Label("txtDesc", Look.Body.TopLeft, At.Center(InnerWidth, 80f));

        // Only the starting height; SetSubInfo resizes the panel once its text is known.
        m_objSubInfo = window.Image("objSubInfo", Look.PaperWell, At.Center(InnerWidth, 160f)).Node;
        m_imgSubIcon = m_objSubInfo.Image("imgSubIcon", null, At.TopLeft(16f, 14f, 48f, 48f));
        m_txtSubName = m_objSubInfo.Label("txtSubName", Look.Body.Left, At.TopLeft(76f, 14f, InnerWidth - 92f, 48f));
        m_txtSubDesc = m_objSubInfo.Label("txtSubDesc", Look.Small.TopLeft, At.Fill(20f, 68f, 20f, 18f));

        m_btnOption = window.Button(
            "btnOption",
            Look.Primary with
            {
                Sprite = "btnCommonInfoDeleteFacility",
            },
            At.Center(300f, 88f)
        );
        m_txtOption = m_btnOption.Caption;
        // The negative inset puts the row outside the button: it is 112 wide and starts 8 past the
        // right edge.
        m_objOptionSpecialIconPos = m_btnOption.Row("objSpecialIcons", At.Right(-120f, 112f, 64f), 0f, Align.Left).Node;
        m_btnOption.Clicked += TouchOption;
    }

    public static ZidPopupCommonInfo Build()
    {
        var frame = PopupFrame.Fitted("UIPopupCommonInfo", WindowWidth);
        return frame.Add(new ZidPopupCommonInfo(frame.Window));
    }
}
