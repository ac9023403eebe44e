using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>
/// The texts of prices, which turn red when the player cannot pay. They weigh the price against the player's purse,
/// so they live with the price tags rather than with the texts.
/// </summary>
public static class PriceTexts
{
    extension(ZidTextManager)
    {
        public static string GetTextPrice(EventValueData? price) =>
            price is null ? "" : MarkIfShort(ZidTextManager.GetTextNum(ZidUtil.GetValueByType(price)), price);

        /// <summary>What the player holds of a price's currency.</summary>
        public static string GetTextCurrencyByPrice(EventValueData? price) =>
            price is null ? "" : MarkIfShort($"{User.GetCurrency(price.m_eValueType)}", price);

        public static void SetTextPrice(Label? label, EventValueData? price)
        {
            if (price is not null)
                ZidTextManager.SetTextOrigin(label, ZidTextManager.GetTextPrice(price));
        }

        public static void SetTextCurrencyByPrice(Label? label, EventValueData? price)
        {
            if (price is not null)
                ZidTextManager.SetTextOrigin(label, ZidTextManager.GetTextCurrencyByPrice(price));
        }
    }

    static string MarkIfShort(string amount, EventValueData price) =>
        ZidUtil.GetIsEnoughCurrency(price)
            ? amount
            : ZidTextManager.GetTextColorOrigin(amount, ColorType.DecreaseValue);
}
