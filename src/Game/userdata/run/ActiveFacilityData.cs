namespace NinefoldGuild;

/// <summary>One kind of facility and the cells on which it is about to act.</summary>
public sealed class ActiveFacilityData
{
    public int m_iFacilityID;
    public List<int> m_listMapPos = [];
}
