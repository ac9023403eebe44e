/*
 * Compares the guild abilities' levels with the points a player can gain, and checks how their
 * rates climb and whether the coupons can be used.
 */
namespace NinefoldGuild.Tools;

/// <summary>Every guild point can be spent, and every present can be had.</summary>
sealed class GuildRule : Rule
{
    protected override void Check(Content content)
    {
        // The default maximum, plus EXTEND_MAX_PLAYER_LEVEL for each scroll that the content
        // counts.
        int ceiling =
            ZidCalculateUtil.GetDefaultMaxGuildPoint()
            + EXTEND_MAX_PLAYER_LEVEL * content.ScrollCount(GuildSubAbilityType.MaxGuildPointScroll);
        Expect(
            content.GuildAbilities.Sum(row => row.m_iMaxLevel) == ceiling,
            content.GuildAbilities.Name,
            $"the top levels must sum to {ceiling}"
        );
        // A gap of 20 starts at 20 and reaches 100 in five steps; 30 would miss it. Testing for
        // more than 0 first keeps the remainder from dividing by zero.
        foreach (var row in content.GuildAbilities)
            Expect(
                row.m_iAbilityRateGap > 0
                    && 100 % row.m_iAbilityRateGap == 0
                    && row.m_iFirstAbilityRate == row.m_iAbilityRateGap,
                row,
                "its rate must climb to 100 in equal steps"
            );
        foreach (var coupon in content.Coupons)
        {
            Expect(!coupon.m_strCouponCode.Any(char.IsUpper), coupon, "its code must be in lower case");
            Expect(content.Products.Has(coupon.m_eProductType), coupon, "its product does not exist");
        }
        ExpectOne(content.Coupons, coupon => coupon.m_bForceUse, "coupon that is given unasked");
    }
}
