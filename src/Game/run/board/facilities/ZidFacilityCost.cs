/*
 * Shows a cost in one of three forms: a piece count, a plain price or a sale price beside the old
 * one. Each overload of Updatenfo changes the held cost data and ends in the one without
 * parameters, which redraws the whole tag. That method sets every part's visibility anew, so a tag
 * can change form between calls.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A facility's price, with the old one struck out under a discount, or the number of its pieces held.</summary>
public sealed partial class ZidFacilityCost : Component
{
    public required Image m_imgIcon;
    public required Label m_txtCost;
    public required Label m_txtSaleCost;
    public required Label m_txtBeforeCost;
    public required Label m_txtNum;

    /// <summary>
    /// Starts as an empty cost, so the overload taking a number has something to write to even
    /// before Init.
    /// </summary>
    CostData m_CostData = new();

    public static ZidFacilityCost CreateFacilityCost(Node parent, CostData cost)
    {
        var tag = Prefabs.Create<ZidFacilityCost>(parent);
        tag.Init(cost);
        return tag;
    }

    public void Init(CostData cost) => Updatenfo(cost);

    /// <summary>
    /// Changes only the resulting price; type, discount and old price stay as they were.
    /// </summary>
    public void Updatenfo(int resultCost)
    {
        m_CostData.m_iResultCost = resultCost;
        Updatenfo();
    }

    public void Updatenfo(CostData cost)
    {
        m_CostData = cost;
        Updatenfo();
    }

    public void Updatenfo()
    {
        var (type, price) = (m_CostData.m_eCostType, m_CostData.m_iResultCost);
        bool isCount = type == ValueType.Num;
        // A count is never a sale, even if the data holds a discount.
        bool isSale = !isCount && m_CostData.m_iDiscountValue > 0;
        m_txtNum.SetActive(isCount);
        m_imgIcon.SetActive(!isCount);
        m_txtCost.SetActive(!isCount && !isSale);
        m_txtSaleCost.SetActive(isSale);
        m_txtBeforeCost.SetActive(isSale);

        // For a count, one piece is enough; a price is compared with the player's currency.
        bool isEnough = isCount ? price > 0 : ZidUtil.GetIsEnoughCurrency(type, price);
        // Being short outranks the sale colour, so a discounted price that is still too high shows
        // as a decrease.
        var color =
            !isEnough ? ColorType.DecreaseValue
            : isSale ? ColorType.IncreaseValue
            : ColorType.Black;
        string amount = ZidTextManager.GetTextNum(price);
        if (isCount)
        {
            ZidTextManager.SetTextColorOrigin(m_txtNum, Texts.GetText("co_131", amount), color);
            return;
        }
        Images.SetIconImage(m_imgIcon, type);
        ZidTextManager.SetTextColorOrigin(isSale ? m_txtSaleCost : m_txtCost, amount, color);
        // The struck price includes any increase: an origin of 100 raised by 20 shows 120. It is
        // written without a sale too, but is hidden then.
        ZidTextManager.SetTextNum(m_txtBeforeCost, m_CostData.m_iOriginCost + m_CostData.m_iIncreaseCost);
    }
}
