/*
 * Component for a unit on the field, made from a team and its members, then told of damage, death,
 * image and position changes.
 */
namespace NinefoldGuild;

public partial class ZidObjectUnit : Component
{
    public BattlePositionType m_eBattlePositionType; // TODO

    /// <summary>
    /// Returns null, so callers must check before using the unit.
    /// </summary>
    public static ZidObjectUnit? CreateUnit(Node parent, TeamType team, Dictionary<int, PartyUnitData> members) => null; // TODO

    public void DeleteUnit() { } // TODO

    public void SetDie() { } // TODO

    public void SetDamage() { } // TODO

    public void UpdateUnitImage(int unitId) { } // TODO

    public void ChangeUnitBattlePosition(BattlePositionType position, float delay) { } // TODO
}
