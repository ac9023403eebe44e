/*
 * Lays out the upgrade popup as centred rows: the bag beside its success rate, the upgrade
 * effects, the purse, the stake slider, the guide and the button. It also ties the slider's three
 * events and the button to their handlers. SetStepMarks is called again by UpdateInfo whenever the
 * largest stake may have changed.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupUpgradeBag
{
    const float RowWidth = 600f;
    /// <summary>
    /// The purse icon starts at 8 and is 48 wide, so it ends at 56 and leaves a gap of 6 before the
    /// text.
    /// </summary>
    const float PurseTextLeft = 62f;

    public static ZidPopupUpgradeBag Build()
    {
        var frame = PopupFrame.Fitted("UIPopupUpgradeBag", RowWidth + 2f * Look.WindowMargin, "co_48");
        frame.AddHelpButton(HelpType.UpgradeBag);
        var window = frame.Window;
        var bench = window.Image("objBench", Look.Tray, At.Center(RowWidth, 232f));
        var rate = bench.Image("objRate", Look.Card, At.Right(24f, 216f, ZidDeckBagInstance.Size.Y));
        rate.Label("txtRateTitle", Look.Small, At.TopRow(24f, 40f, 12f), "ui_bag_success_rate");
        var effects = window.Image("objUpgradeDesc", Look.PaperWell, At.Center(RowWidth, 228f));
        effects.Label("txtTitle", Look.Note.Left, At.TopRow(10f, 40f, 24f), "ui_bag_upgrades");

        // The two purse texts start at the same left edge. PlaceBagPointInfo moves them apart once
        // the words can be measured.
        var purse = window.Group("objPurse", At.Center(RowWidth, 64f));
        purse.Image("imgIcon", "imgIcon_BagPoint", At.Left(8f, 48f, 48f));
        var stake = window.Group("objStake", At.Center(RowWidth, 72f));
        // The slider ends at 600 - 64 = 536 and the badge with the largest stake begins at 600 -
        // 12 - 40 = 548.
        var slider = stake.Slider("sliderBagPoint", At.Left(0f, RowWidth - 64f, 72f));
        // The handle's middle can travel only the track's width less its own, so the marks are
        // spread over that shorter width to match where it stops.
        var steps = slider.Group("objBagPointStepPos", At.Center(slider.Node.Width - slider.Handle.Node.Width, 24f));
        // The marks' group was added after the handle and would otherwise be drawn over it.
        slider.Handle.Node.BringToFront();

        var guide = window.Label("txtUpgradeBagGuide", Look.Small, At.Center(RowWidth, 68f));
        var ok = window.BlankButton("btnUpgradeBag", Look.Confirm, At.Center(400f, 92f));
        // The right inset of 150 keeps the caption off the cost, which takes up 28 + 112 = 140
        // from that edge.
        ok.Label("txtOk", Look.Confirm.Caption, At.Fill(20f, 6f, 150f, 12f), "co_48");

        var popup = new ZidPopupUpgradeBag
        {
            m_DeckBagInstance = bench.Widget(
                "UIDeckBagInstance",
                ZidDeckBagInstance.Build(),
                At.Left(24f, ZidDeckBagInstance.Size.X, ZidDeckBagInstance.Size.Y)
            ),
            m_ActionNumRate = rate.Widget(
                "txtRate",
                ZidActionNum.Build(Look.Display.Outlined),
                At.BottomRow(32f, 84f, 12f)
            ),
            m_txtUpgradeDesc = effects.Label("txtUpgradeDesc", Look.Body.Left, At.Fill(24f, 50f, 24f, 10f)),
            m_txtPerPoint = purse.Label("txtPerPoint", Look.Body.Left, At.Left(PurseTextLeft, 300f, 48f)),
            m_txtBagPointInfo = purse.Label("txtBagPointInfo", Look.Body.Left, At.Left(PurseTextLeft, 200f, 48f)),
            m_CurrencyInfo = purse.Widget("UICurrencyInfo", ZidCurrencyInfo.Build(), At.Right(0f, 168f, 64f)),
            m_sliderBagPoint = slider,
            m_objBagPointStepPos = steps,
            m_txtNowBagPoint = slider.Handle.Label("txtNowBagPoint", Look.Small, At.Fill(0f, 0f, 0f, 4f)),
            m_MaxBagPoint = stake.NumBadge("numMaxBagPoint", At.Right(12f, 40f, 40f)),
            m_txtUpgradeBagGuide = guide,
            m_btnOk = ok,
            m_CostInfo = ok.Widget("UICostInfo", ZidCostInfo.Build(), At.Right(28f, 112f, 52f, 3f)),
        };
        slider.Changed += popup.OnSlideBagPoint;
        slider.Pressed += popup.OnPointerDownBagPoint;
        slider.Released += popup.OnPointerUpBagPoint;
        ok.Clicked += popup.TouchOk;
        return frame.Add(popup);
    }

    /// <summary>Divides the slider's track into equal parts.</summary>
    void SetStepMarks(int parts)
    {
        // Marks from the previous stake range would otherwise pile up under the new ones.
        m_objBagPointStepPos.DestroyChildren();
        // Only inner borders get a mark, so 0 or 1 parts draw none.
        for (int i = 1; i < parts; i++)
        {
            // Measured from the middle of the track: 4 parts on a width of 400 give -100, 0 and
            // 100. The cast keeps i / parts from being a whole-number division.
            float x = m_objBagPointStepPos.Width * ((float)i / parts - 0.5f);
            m_objBagPointStepPos.Image("imgStep", Look.Solid, At.Center(4f, 16f, x), Look.PaperShade);
        }
    }
}
