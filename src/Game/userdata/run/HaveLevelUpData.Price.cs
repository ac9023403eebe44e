namespace NinefoldGuild;

public sealed partial class HaveLevelUpData
{
    /// <summary>The level of the run item that an item-level offer raises; 0 for any other offer or a lost item.</summary>
    public int GetTargetItemLevel(LevelUpData row) =>
        row.m_eLevelUpType == LevelUpType.AddItemLevel
            ? ZidItemManager.GetHaveItemData(m_iTargetValue)?.m_iLevel ?? 0
            : 0;
}
