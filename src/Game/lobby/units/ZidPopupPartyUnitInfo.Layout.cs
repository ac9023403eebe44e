/*
 * Builds a fixed window of 680 by 300 with one row, to which Init adds a slot for each member.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupPartyUnitInfo
{
    public static ZidPopupPartyUnitInfo Build()
    {
        var frame = PopupFrame.Fixed("UIPopupPartyUnitInfo", At.Center(680f, 300f), "co_45");
        var members = frame.Window.Row("objSettingSlotPos", At.Fill(0f, 72f, 0f, Look.WindowMargin), 12f);
        return frame.Add(new ZidPopupPartyUnitInfo { m_objSettingSlotPos = members });
    }
}
