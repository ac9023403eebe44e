/*
 * Shared base of the ally and enemy battle backgrounds, taking requests to start, refresh gauges
 * and play effects.
 */
namespace NinefoldGuild;

public partial class ZidBattleBG : Component
{
    /// <summary>
    /// Required, so code that creates this class or a subclass must set it in the object
    /// initialiser, along with the ability info below.
    /// </summary>
    public required Node m_objMap; // TODO
    public required ZidActiveAbilityInfoBase m_ActiveAbilityInfoBase; // TODO

    public void InitPartyData() { } // TODO

    public void StartBattleBGTeam() { } // TODO

    public void StartAttackBGTeam() { } // TODO

    public void UpdateLifeGauge() { } // TODO

    public void UpdateResistGauge() { } // TODO

    public void UpdateAbilityObject() { } // TODO

    /// <summary>
    /// Returns the zero vector, as does the operator position below.
    /// </summary>
    public Vector2 GetGaugePos() => default; // TODO

    public Vector2 GetAttackValueOperatorPos() => default; // TODO

    public void PlayEffect(string effectName, bool expand, bool muteSfx) { } // TODO

    public void PlayUseFXByItemType(ItemData item) { } // TODO
}
