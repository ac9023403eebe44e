/*
 * Builds the bar with two buttons of 248 in a width of 520, which leaves 24 between them, and
 * wires their clicks to the bar's own handlers.
 */
namespace NinefoldGuild;

public sealed partial class ZidOkAndCancel
{
    public static ZidOkAndCancel Build()
    {
        var root = new Node("UIOkAndCancel", 520f, 88f);
        // Neither button gets a caption here, since Init sets both texts.
        var cancel = root.Button("btnCancel", Look.Plain, At.Left(0f, 248f, 88f));
        var ok = root.Button("btnOk", Look.Confirm, At.Right(0f, 248f, 88f));
        var bar = new ZidOkAndCancel
        {
            m_btnOk = ok,
            m_btnCancel = cancel,
            m_txtOk = ok.Caption,
            m_txtCancel = cancel.Caption,
            m_objRewardAdIcon = ok.Image("imgBonus", "imgIcon_QuestBonus", At.TopRight(-10f, -14f, 52f, 52f)),
        };
        ok.Clicked += bar.TouchOk;
        cancel.Clicked += bar.TouchCancel;
        return root.Add(bar);
    }
}
