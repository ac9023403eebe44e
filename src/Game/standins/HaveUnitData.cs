/*
 * Tracks a unit's wins, costume and upgrade entries; the upgrade queries take an index and answer
 * 0 or false without reading the dictionary.
 */
namespace NinefoldGuild;

public partial class HaveUnitData
{
    public int m_iWinNum; // TODO
    public int m_iCostumeID; // TODO
    public Dictionary<int, int> m_dictActiveUpgradeInfo = []; // TODO

    public int GetUpgradeLevel(int index) => 0; // TODO

    public bool GetIsActiveUpgrade(int index) => false; // TODO
}
