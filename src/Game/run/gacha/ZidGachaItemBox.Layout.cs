namespace NinefoldGuild;

public sealed partial class ZidGachaItemBox
{
    /// <summary>The room that a screen has to keep for the box.</summary>
    public static readonly Vector2 Size = new(680f, 340f);

    public static ZidGachaItemBox Build()
    {
        var root = new Node("UIGachaItemBox");
        var main = root.Group("objMain", At.Center(Size.X, Size.Y)).Hidden();
        // A panel, nearly as wide as the screen: the ticker's lines keep off it rather than tell a find across its rows.
        main.Image("imgChest", "imgGachaBox", At.Fill()).Node.IsSolid = true;
        var title = main.Label("txtTitle", Look.Body, At.Top(2f, 250f, 46f));

        // Two rows lie in the chest. A third heaps over its rim, and new finds drop in from there.
        var heap = main.Group("objInstancePos", At.Center(8f * Cell, 3f * Cell, y: 62f));
        heap.Scale = new Vector2(0.76f);
        var gauge = main.Widget(
            "gaugeItemNum",
            ZidObjectGauge.Build(Look.GoldBar, Look.Small.Outlined),
            At.Bottom(60f, 580f, 36f)
        );
        main.Widget("objHelp", ZidHelpButton.Build(HelpType.GachaItemList), At.TopRight(0f, 0f, 64f, 64f));
        return root.Add(
            new ZidGachaItemBox
            {
                m_objMain = main,
                m_txtTitle = title,
                m_objInstancePos = heap,
                m_listInstanceStartPos =
                [
                    .. Enumerable
                        .Range(1, 5)
                        .Select(i => heap.Group($"objInstanceStartPos_{i}", At.Point((i - 3) * 140f, 260f))),
                ],
                m_gaugeItemNum = gauge,
                m_gaugeItemNumStepPos = gauge.Group("objStepPos", At.Fill(4f)),
            }
        );
    }
}
