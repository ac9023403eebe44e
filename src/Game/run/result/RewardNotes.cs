using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>The small print under a reward, which says what the extras came from.</summary>
public static class RewardNotes
{
    static readonly (RewardPropertiesType Source, string TextId)[] Extras =
    [
        (RewardPropertiesType.FirstClearStage, "co_230"),
        (RewardPropertiesType.StandingBonus, "co_128"),
        (RewardPropertiesType.HaveTotemItem, "co_248"),
        (RewardPropertiesType.RewardAd, "co_27"),
    ];

    /// <summary>
    /// The extras of an amount. With the name of its own share, that share leads the lines whenever there are extras,
    /// so that the lines add up to the total shown above them.
    /// </summary>
    public static string ForAmount(ResultRewardTotalData totals, ValueType type, string? ownTextId = null)
    {
        var extras = Extras.Select(extra => ("", extra.TextId, totals.GetRewardValue(type, extra.Source))).ToList();
        if (ownTextId is not null && extras.Exists(extra => extra.Item3 > 0))
            extras.Insert(0, ("", ownTextId, totals.GetRewardValue(type, RewardPropertiesType.Common)));
        return Lines(extras);
    }

    public static string ForBags(ResultRewardTotalData totals)
    {
        const RewardPropertiesType bonus = RewardPropertiesType.RewardAd;
        return Lines([
            (Named(ValueType.BagPoint), "co_27", totals.GetRewardValue(ValueType.BagPoint, bonus)),
            (Named(ValueType.RandomBag), "co_27", totals.GetRewardList(ValueType.RandomBag, bonus).Count),
        ]);

        static string Named(ValueType type) => Texts.GetTextValueType(type) + " : ";
    }

    static string Lines(IEnumerable<(string Prefix, string TextId, int Amount)> lines) =>
        string.Join(
            '\n',
            from line in lines
            where line.Amount > 0
            select line.Prefix + Texts.GetText(line.TextId, ZidTextManager.GetTextNum(line.Amount, useMark: true))
        );

    /// <summary>Counts up to what was gained, or says that there was no room for any of it.</summary>
    public static void SetGain(this ZidActionNum number, int gain, bool isFull)
    {
        if (isFull)
            number.SetValueOrigin(Texts.GetText("ui_max"));
        else
            number.SetValue(gain, force: true, textFrame: "co_196");
    }
}
