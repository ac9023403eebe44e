using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

public sealed partial class ZidUserDataManager
{
    /// <summary>A table bag, or a row built on the spot for a custom bag that the player owns.</summary>
    public BagData? GetBagData(int bagId, bool useLog = true)
    {
        if (!Tables.GetBagDataList().ContainsKey(bagId) && GetHaveBagData(bagId) is { } customBag)
            return new BagData(customBag.m_iBagID, customBag.GetBagItemDataList());
        return Tables.GetBagData(bagId, useLog);
    }
}
