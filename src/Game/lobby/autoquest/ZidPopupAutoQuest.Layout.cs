/*
 * Builds the window in which a quest is chosen: rows for the kinds and lengths, two reward lines
 * and the start button. Both rows stay empty here and are filled by the popup's Init, which also
 * writes the reward heading.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupAutoQuest
{
    const float ContentWidth = 592f;

    public static ZidPopupAutoQuest Build()
    {
        // The margin is added on both sides, so the content keeps its full ContentWidth.
        var frame = PopupFrame.Fitted("UIPopupAutoQuest", ContentWidth + 2f * Look.WindowMargin, "co_252");
        frame.AddHelpButton(HelpType.AutoQuest);
        var window = frame.Window;
        window.Label("txtDesc", Look.Note, At.Center(ContentWidth, 72f), "ui_auto_desc");
        Heading("txtTypeTitle", "co_253");
        var kinds = window.Row("objAutoQuestTypePos", At.Center(ContentWidth, 196f));
        Heading("txtTimeTitle", "co_254");
        var lengths = window.Row("objAutoQuestTimePos", At.Center(ContentWidth, 88f));

        // Initializers run in written order, so the order of these members is also the order in
        // which the heading, rewards and button join the window.
        var popup = new ZidPopupAutoQuest
        {
            m_objAutoQuestTypePos = kinds,
            m_objAutoQuestTimePos = lengths,
            m_txtRewardTitle = Heading("txtRewardTitle", null),
            m_ActionNumStarPiece = Reward("imgIcon_StarPiece", "vt_304"),
            m_ActionNumBagPoint = Reward("imgIcon_BagPoint", "vt_403"),
            m_btnStartAutoQuest = window
                .Group("objStart", At.Center(ContentWidth, 112f))
                .Button("btnStartAutoQuest", Look.Primary, At.Bottom(0f, 360f, 96f), "co_256"),
        };
        popup.m_btnStartAutoQuest.Clicked += TouchStart;
        return frame.Add(popup);

        Label Heading(string name, string? textId) =>
            window.Label(name, Look.Heading.Left, At.Center(ContentWidth, 44f), textId);

        (ZidActionNum, ZidActionNum) Reward(string icon, string nameId)
        {
            var well = window.Image("objReward", Look.PaperWell, At.Center(ContentWidth, 76f));
            well.Image("imgIcon", icon, At.Left(14f, 56f, 56f));
            well.Label("txtName", Look.Body.Left, At.Fill(84f, 4f, 220f, 6f), nameId);
            // SetRewardActionNum finds this label by the name "txtTo" to hide it for a single
            // number. Under another name it would stay visible without an error.
            well.Label("txtTo", Look.Heading, At.Right(100f, 32f, 56f)).Text = "~";
            // Measured from the right edge, the maximum takes 20 to 92, the "~" 100 to 132 and the
            // minimum 140 to 212. The name stops at 220, so a gap of 8 remains between neighbours.
            return (
                well.Widget("txtMin", ZidActionNum.Build(Look.Heading.Right), At.Right(140f, 72f, 56f)),
                well.Widget("txtMax", ZidActionNum.Build(Look.Heading.Left), At.Right(20f, 72f, 56f))
            );
        }
    }
}
