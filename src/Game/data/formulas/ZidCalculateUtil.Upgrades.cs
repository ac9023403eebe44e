namespace NinefoldGuild;

public static partial class ZidCalculateUtil
{
    const float BaseBagUpgradeRate = 25f;
    const float BuyableBagUpgradeRate = 100f - BaseBagUpgradeRate;

    public static float CalcurateBagDefaultUpgradeRate(int bagLevel) => BaseBagUpgradeRate;

    /// <summary>The percent that one bag point adds. Certainty costs twice as many points with each level.</summary>
    public static float CalcurateBagUpgradeRateByOnePoint(int bagLevel)
    {
        if (bagLevel is >= 1 and <= MAX_BAG_LEVEL)
            return BuyableBagUpgradeRate / (1 << bagLevel);
        Log.Error($"Not Support Bag Level!, Level : {bagLevel}");
        return BuyableBagUpgradeRate / 100f;
    }

    /// <summary>The bag points that the player holds and that would still raise the rate.</summary>
    public static int CalcuratePossibleUseBagPoint(int bagLevel, int held)
    {
        if (bagLevel >= MAX_BAG_LEVEL || held <= 0)
            return 0;
        return Math.Min((int)(BuyableBagUpgradeRate / CalcurateBagUpgradeRateByOnePoint(bagLevel)), held);
    }

    public static int CalcurateUpgradeBagRate(int bagLevel, int bagPoint)
    {
        float bought = bagPoint > 0 ? CalcurateBagUpgradeRateByOnePoint(bagLevel) * bagPoint : 0f;
        return Math.Min((int)(BaseBagUpgradeRate + bought), 100);
    }

    public static int GetBagLevelByStageType(StageType stageType) => 1;

    /// <summary>The seconds until the next free bag.</summary>
    public static float GetFreeBagTargetTime() => Chance.Range(1800f, 7200f);

    public static int GetItemComposeMoney() => 2;
}
