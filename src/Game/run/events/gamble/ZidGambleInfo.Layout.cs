/*
 * Builds the node tree of the gamble view: a stake card on the left, a prize card on the right and
 * an arrow between them. AddSide puts the same set of parts on each card and hands them back, so
 * that Build can fill the component's required fields and then tie each card to its own handler.
 */
namespace NinefoldGuild;

public sealed partial class ZidGambleInfo
{
    public static ZidGambleInfo Build()
    {
        var root = new Node("UIGambleInfo", 288f, 88f);
        var main = root.Group("objMain", At.Fill());
        var stake = AddSide(main.PictureButton("btnStake", Look.RedCard, At.Left(0f, 124f, 88f)), "ui_gamble_stake");
        var prize = AddSide(main.PictureButton("btnPrize", Look.GoldCard, At.Right(0f, 124f, 88f)), "ui_gamble_prize");
        // Two cards of 124 leave 40 of the width of 288, and the arrow, 36 wide, has to fit in
        // that gap.
        main.Image("imgArrow", "imgDialogNext", At.Center(36f, 32f)).Node.Rotation = 90f;
        var info = new ZidGambleInfo
        {
            m_objMain = main,
            m_imgCost = stake.Icon,
            m_imgCostItem = stake.Item,
            m_txtCost = stake.Amount,
            m_imgReward = prize.Icon,
            m_imgRewardItem = prize.Item,
            m_txtReward = prize.Amount,
        };
        // The handlers read the stored values at the press, so a press before Init has set them
        // finds null and does nothing.
        stake.Button.Clicked += info.TouchCost;
        prize.Button.Clicked += info.TouchReward;
        return root.Add(info);
    }

    /// <summary>
    /// Pictures start out null and the amount without a text; Init decides which of them a side
    /// shows.
    /// </summary>
    static (Button Button, Image Icon, Image Item, Label Amount) AddSide(Button button, string captionId)
    {
        button.Label("txtCaption", Look.Note, At.TopRow(4f, 32f, 8f), captionId);
        return (
            button,
            button.Image("imgIcon", null, At.BottomLeft(16f, 12f, 40f, 40f)),
            button.Image("imgItem", null, At.Bottom(8f, 48f, 48f)),
            button.Label("txtAmount", Look.Body, At.BottomRight(10f, 12f, 56f, 40f))
        );
    }
}
