namespace NinefoldGuild;

public sealed partial class ZidStageRewardInstance
{
    /// <summary>A tile of 136 x 148, its name under its picture.</summary>
    public static ZidStageRewardInstance Build()
    {
        var root = new Node("UIStageRewardInstance", 136f, 148f);
        var tile = root.PictureButton("btnReward", Look.PaperWell, At.Fill());
        var row = new ZidStageRewardInstance
        {
            m_imgReward = tile.Image("imgReward", null, At.Top(8f, 72f, 72f)),
            m_txtReward = tile.Label("txtReward", Look.Small, At.BottomRow(0f, 70f, 2f)),
            m_NumInfoRewardNum = tile.Widget("UINumInfo", ZidNumInfo.Build(), At.TopRight(8f, 40f, 40f, 40f)),
        };
        tile.Clicked += row.TouchReward;
        return root.Add(row);
    }
}
