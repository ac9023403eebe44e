/*
 * Builds the gamble table: the stake and prize info at the top, the card anchors in a row across
 * the middle and the reward button at the bottom.
 */
namespace NinefoldGuild;

public sealed partial class ZidGambleEvent
{
    /// <summary>
    /// Distance between the middles of neighbouring cards. Indexes 0, 1 and 2 land at -196, 0 and
    /// 196, and cards 144 wide leave gaps of 52.
    /// </summary>
    const float CardPitch = 196f;

    public static ZidGambleEvent Build()
    {
        var root = new Node("UIGambleEvent", ZidPopupDialog.Width, Height);
        var table = root.Panel("imgTable", "imgGambleTable", At.Fill());
        var reward = table.PictureButton("btnReward", Look.GoldCard, At.Bottom(30f, 440f, 92f));
        var picture = At.Left(14f, 72f, 72f, 2f);
        // The reward button fills two members, one to hide it and one to switch it off. Its
        // picture and the item anchor share a rectangle, as only one of them is shown.
        var panel = new ZidGambleEvent
        {
            m_GambleInfo = table.Widget("objGambleInfo", ZidGambleInfo.Build(), At.Top(30f, 288f, 88f)),
            m_objReward = reward,
            m_btnReward = reward,
            m_imgReward = reward.Image("imgReward", null, picture),
            m_objRewardItemPos = reward.Group("objRewardItemPos", picture),
            m_txtReward = reward.Label("txtReward", Look.Heading, At.Fill(96f, 6f, 40f, 12f)),
            m_objAcquireReward = reward
                .Image("objAcquireReward", "imgSelectEventCaption_Complete", At.Right(-32f, 76f, 76f))
                .Hidden(),
            m_GameObjCardPos =
            [
                .. from index in Enumerable.Range(0, MAX_GAMBLE_CARD_NUM)
                select table.Group($"objCardPos_{index + 1}", At.Point((index - 1) * CardPitch)),
            ],
        };
        reward.Clicked += panel.TouchReward;
        return root.Add(panel);
    }
}
