namespace NinefoldGuild;

/// <summary>A line of the recipe list: the recipe and how many of its two items the run holds.</summary>
public sealed class ComposeDataForList(int composeId, int haveBaseItemNum, int haveTargetItemNum)
{
    public int m_iComposeID = composeId;
    public int m_iHaveBaseItemNum = haveBaseItemNum;
    public int m_iHaveTargetItemNum = haveTargetItemNum;
}
