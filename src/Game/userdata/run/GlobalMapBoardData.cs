namespace NinefoldGuild;

/// <summary>A cell of the challenge's global board, kept by the account from floor to floor.</summary>
public sealed class GlobalMapBoardData
{
    public int m_iMapPos;
    public int m_iFacilityID;
    public int m_iFacilityLevel;

    /// <summary>Maps to be won before the facility wears out.</summary>
    public int m_iRemainTime;

    public void UpdateRemainTime()
    {
        if (m_iRemainTime > 0)
            m_iRemainTime--;
    }

    public void SetGlobalMapBoardFacilityID(int mapPos, int facilityId)
    {
        m_iMapPos = mapPos;
        m_iFacilityID = facilityId;
        if (facilityId > 0)
            m_iRemainTime = ZidCalculateUtil.GetGlobalMapBoardRemainTime();
    }

    public bool GetIsRemoveReady() => m_iRemainTime <= 0 && m_iFacilityID > 0;
}
