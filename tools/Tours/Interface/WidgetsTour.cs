/*
 * Fills a single page with sample widgets, row by row, and yields it once. Walk makes the column,
 * and the local function Row appends a row and returns its node, so the order of the calls is the
 * order down the page. The static helpers fill the rows of badges, currencies and prices with
 * values picked to show different forms of each widget.
 */
namespace NinefoldGuild.Tools;

/// <summary>The shared widgets on one page.</summary>
sealed class WidgetsTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        // Needs a node called Canvas in the scene already, since a missing one would fail here.
        var page = App.Scene.Find("Canvas")!.GameArea("Widgets").Sorted(98);
        page.Backdrop("imgTable", Look.Planks, At.Fill());
        var column = page.Column("objRows", At.Fill(24f), 36f);
        Node Row(float height) => column.Row("objRow", At.Center(672f, height), 24f).Node;

        var gauge = column.Widget(
            "objGauge",
            ZidObjectGauge.Build(Look.RedBar, Look.Small.Outlined),
            At.Center(480f, 40f)
        );
        // The function gets the maximum first but prints it last, so 43 out of 60 reads "43/ 60".
        gauge.SetTextFunc((max, now) => $"{now}/ {max}");
        gauge.Init(43, 60);
        AddBadges(Row(40f));
        AddCurrencies(Row(64f), false, ValueType.Currency_Money, ValueType.Currency_BuildPoint, ValueType.Currency_Exp);
        AddCurrencies(Row(64f), true, ValueType.StartPoint, ValueType.GuildPoint, ValueType.BagPoint);
        AddPrices(Row(52f));

        var stars = Row(48f);
        // The pairs give two sets short of their total, 2 of 3 and 3 of 4, and one that is full, 5
        // of 5.
        ZidStar.CreateStar(stars, 3)?.UpdateStar(2);
        ZidStar.CreateStar(stars, 4, StarType.Raid)?.UpdateStar(3);
        ZidStar.CreateStar(stars, 5)?.UpdateStar(5);

        var small = Row(72f);
        small.Attach(ZidRemainTimeInfo.Build()).SetRemainTime(3);
        small.Attach(ZidDurabilityInfo.Build()).SetDurability(8);
        ZidImageAndText.CreateImageAndText(small, ZidImageAndText.GeographyIconName, "imgMapIcon_Forest", "");
        var reset = small.Button("btnReset", Look.Secondary, At.Center(200f, 72f), "co_29");
        // The cover is a child of the button and fills it, so the remaining time lies over the
        // caption.
        var cover = reset.Widget("objReadyTime", ZidResetReadyTime.Build(), At.Fill());
        cover.Init(ReadyTimeType.ResetQuest);
        cover.SetReadyTime(1f);

        var slots = Row(180f);
        ZidSettingSlot.CreateSettingSlotUnit(slots, 101, 1);
        // The second hero slot is dimmed, to stand beside the plain one for comparison.
        ZidSettingSlot.CreateSettingSlotUnit(slots, 102, 1).SetDim(true);
        ZidSettingSlot.CreateSettingSlotBag(slots, 1);
        yield return game.Settled("widgets");
    }

    static void AddBadges(Node row)
    {
        // One, two and three digits, then the constant for an endless number, test the badge at
        // different widths.
        foreach (int number in new[] { 3, 42, 120, INFINITE_NUM })
            Badge().SetNum(number);
        Badge().SetNumRange(10, 25);
        var alert = Badge();
        alert.SetColorBG(ColorType.Life);
        alert.SetNum(2);

        // Each call adds a new badge to the row, so the calls above never change an earlier one.
        ZidNumInfo Badge() => row.Widget("objNum", ZidNumInfo.Build(), At.Center(80f, 40f));
    }

    static void AddCurrencies(Node row, bool large, params ValueType[] types)
    {
        // The flag picks the amount as well as the size: 128 for large, 37 for small.
        foreach (var type in types)
            ZidCurrencyInfo.CreateCurrencyInfo(row, type).InitCustom(type, large ? 128 : 37, large: large);
    }

    static void AddPrices(Node row)
    {
        // The cases are a price of nothing, an unchanged price, one lowered from 20 to 15, and a
        // sale at 5.
        foreach (
            var (origin, price, forSell) in new[] { (0, 0, false), (12, 12, false), (20, 15, false), (5, 5, true) }
        )
        {
            // Every price gets a group of its own, which gives it a fixed place of 140 by 52 in
            // the row.
            var place = row.Group("objCost", At.Center(140f, 52f));
            ZidCostInfo.CreateCostInfo(place, Gold(origin), Gold(price), forSell);
        }

        static EventValueData Gold(int amount) => new(ValueType.Currency_Money, amount);
    }
}
