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

    /// <summary>
    /// The extras of the bag points and of the new bags, each led by the quest's own share whenever it has extras, so
    /// that the lines account for every point counted and every bag shown above them.
    /// </summary>
    public static string ForBags(ResultRewardTotalData totals) =>
        Lines([
            .. Shares(ValueType.BagPoint, source => totals.GetRewardValue(ValueType.BagPoint, source)),
            .. Shares(ValueType.RandomBag, source => totals.GetRewardList(ValueType.RandomBag, source).Count),
        ]);

    static List<(string Prefix, string TextId, int Amount)> Shares(
        ValueType type,
        Func<RewardPropertiesType, int> amount
    )
    {
        string prefix = Texts.GetTextValueType(type);
        var extras = Extras.Select(extra => (prefix, extra.TextId, amount(extra.Source))).ToList();
        if (extras.Exists(extra => extra.Item3 > 0))
            extras.Insert(0, (prefix, "co_272", amount(RewardPropertiesType.Common)));
        return extras;
    }

    static string Lines(IEnumerable<(string Prefix, string TextId, int Amount)> lines) =>
        string.Join(
            '\n',
            from line in lines
            where line.Amount > 0
            let share = Texts.GetText(line.TextId, ZidTextManager.GetTextNum(line.Amount, useMark: true))
            select line.Prefix == "" ? share : Texts.Labelled(line.Prefix, share)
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
