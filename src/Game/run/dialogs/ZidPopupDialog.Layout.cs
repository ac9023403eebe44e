/*
 * Builds the dialog popup: the text box, three places where the box can stand, an event panel and
 * three places for choices. A button over the whole screen takes the clicks and leads them to
 * TouchNext. ReachForItem sits on the same button and reports a press that turns into a hold or a
 * drag to PassPressToItem.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupDialog
{
    /// <summary>The width of the box and of an event's panel.</summary>
    public const float Width = RESOLUTION_WIDTH - 2f * Look.Gap;

    const float BoxHeight = 272f;

    public static ZidPopupDialog Build()
    {
        var frame = PopupFrame.Bare("UIPopupDialog");
        frame.Dim = 0.8f;
        var root = frame.Root;

        // A click anywhere goes on, except on a choice or an event's panel, which lie above.
        var next = root.PictureButton("btnNextDialog", null, At.Fill());
        // The default place, the event panel and the choices share this centred column, while the
        // top and bottom places hang on the root.
        var column = root.Column("objColumn", At.Fill(), align: Align.Center);
        // The three places are as large as the box, so it fits each of them without an offset.
        var defaultPlace = column.Group("objDialogPosDefault", At.Center(Width, BoxHeight));
        var box = defaultPlace.Image("objDialog", "bgDialog", At.Center(Width, BoxHeight));
        var portrait = box.Image("objUnit", "imgDialogPortraitBack", At.Left(32f, 184f, 184f, -8f));
        var name = box.Image("objName", "imgDialogName", At.TopLeft(32f, -20f, 340f, 60f));
        // The box serves as two members, one for moving it and one for changing its background.
        // The three description labels overlap with different margins, and the typing fills just
        // the one that suits the speaker.
        var popup = new ZidPopupDialog
        {
            m_btnNext = next,
            m_objDialog = box,
            m_imgBG = box,
            m_objUnit = portrait,
            m_imgUnit = portrait.Image("imgUnit", null, At.Fill(8f)),
            m_objName = name,
            m_txtName = name.Label("txtName", Look.Body.Outlined, At.Fill(24f, 4f, 24f, 10f)),
            m_txtDesc = box.Label("txtDesc", Look.Body.TopLeft, At.Fill(236f, 50f, 36f, 34f)),
            m_txtDescForNoPortrait = box.Label("txtDescForNoPortrait", Look.Body.TopLeft, At.Fill(44f, 54f, 44f, 34f)),
            m_txtDescForStory = box.Label("txtDescForStory", Look.Body.Light, At.Fill(48f, 36f, 48f, 36f)),
            m_imgNextDialog = box.Image("imgNextDialog", "imgDialogNext", At.BottomRight(44f, -6f, 56f, 48f)),
            m_objDialogPosDefault = defaultPlace,
            m_objDialogPosTop = root.Group("objDialogPosTop", At.Top(104f, Width, BoxHeight)),
            m_objDialogPosBottom = root.Group("objDialogPosBottom", At.Bottom(24f, Width, BoxHeight)),
            m_GameObjEventUIPos = column.Group("objEventUIPos", At.Center(Width, DialogEventBase.Height)).Hidden(),
            m_GameObjSelectPos_1 = AddChoicePlace(column, 1),
            m_GameObjSelectPos_2 = AddChoicePlace(column, 2),
            m_GameObjSelectPos_3 = AddChoicePlace(column, 3),
        };
        portrait.Image("imgFrame", "imgDialogPortraitFrame", At.Fill());
        next.Clicked += popup.TouchNext;
        next.Node.Add(new ReachForItem(popup));
        return frame.Add(popup);
    }

    /// <summary>Watches a press on the box for the moment it turns into a hold or a drag.</summary>
    sealed class ReachForItem(ZidPopupDialog popup) : Component, IPressHandler
    {
        /// <summary>
        /// Seconds that the present press has lasted; a new press starts again from 0.
        /// </summary>
        float held;

        public void OnPress(Pointer pointer) => held = 0f;

        public void OnHold(Pointer pointer)
        {
            held += Time.Delta;
            bool isDrag = Vector2.Distance(pointer.Position, pointer.PressPosition) >= Pointer.DragDistance;
            // Either limit is enough, so a quick drag need not wait for the hold time. The time is
            // not reset here, so a press that goes on holding calls PassPressToItem repeatedly,
            // and that method has to bear it.
            if (isDrag || held >= UI_READY_DRAG_TIME)
                popup.PassPressToItem(pointer);
        }

        public void OnRelease(Pointer pointer) { }
    }

    /// <summary>
    /// The number only names the node. The place is as high as one choice.
    /// </summary>
    static Node AddChoicePlace(Node column, int number) =>
        column.Group($"objSelectPos_{number}", At.Center(Width, ZidDialogChoice.Height));
}
