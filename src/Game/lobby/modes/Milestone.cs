namespace NinefoldGuild;

/// <summary>What the long gauges share: the marks along them, and the prizes that hang there.</summary>
public static class Milestone
{
    /// <summary>A gauge that reads "3/ 10".</summary>
    public static ZidObjectGauge BuildCountGauge(string bar)
    {
        var gauge = ZidObjectGauge.Build(bar, Look.Small.Outlined);
        gauge.SetTextFunc(ZidObjectGauge.Fraction);
        return gauge;
    }

    public static (Button Button, Image Icon, Node Mark) BuildPrize(Node parent, Place place)
    {
        var button = parent.PictureButton("btnReward", Look.GoldCard, place);
        return (
            button,
            button.Image("imgReward", null, At.Fill(9f, 7f, 9f, 11f)),
            button.Image("objAcquire", "imgItem_Equip", At.TopRight(-12f, -10f, 36f, 36f))
        );
    }

    /// <summary>A tick across the gauge, with its number below and its prize above.</summary>
    public static (Label Number, Node Line, (Button Button, Image Icon, Node Mark) Prize) BuildStep(Node root) =>
        (
            root.Label("txtStep", Look.Small.Light, At.Center(80f, 32f, 0f, -42f)),
            root.Image("objStepLine", Look.Solid, At.Center(4f, 32f), Look.Paper),
            BuildPrize(root, At.Center(76f, 76f, 0f, 66f))
        );

    /// <summary>Answers a click on a prize. One that is still a secret only refuses.</summary>
    public static void Explain(EventValueData? prize, bool isSecret = false)
    {
        if (prize is null || !LobbyTouch.Accept(!isSecret))
            return;
        if (prize.m_eValueType == ValueType.GuildSubAbilityType)
            ZidPopupCommonInfo.CreateCommonInfoPopupForGuildSubType((GuildSubAbilityType)prize.m_iValue, 1);
        else if (prize.m_eValueType == ValueType.GuildSubAbilityID)
            ZidPopupCommonInfo.CreateCommonInfoPopupForGuildSubType(prize.m_iValue, 1);
    }
}
