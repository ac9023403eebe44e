using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>
/// The battle as its rules see it: the two parties, where they report what happens, and what they need to know of the
/// battle's state. The battle manager makes one as it is created and hands it down; the rules reach it as
/// <see cref="Current"/>, so that no rule needs the screen.
/// </summary>
public sealed class BattleRules
{
    public PartyData m_PartyDataAlly = new(TeamType.Ally);
    public PartyData m_PartyDataEnemy = new(TeamType.Enemy);

    /// <summary>While a run is being set up, a party counts as standing whatever its life.</summary>
    public bool m_bPreventItemAndAbility = true;

    /// <summary>The battle is the tutorial's, which cannot be lost: no enemy's blow there is lethal.</summary>
    public bool m_bIsTutorial;

    /// <summary>The camp's combine panel is open: the deck's items wait to be combined there, not played.</summary>
    public bool m_bIsOpenComposeItem;

    /// <summary>The camp's sell panel is open: the deck's items wait to be sold there, not played.</summary>
    public bool m_bIsOpenSellItem;

    public BattleRules(IBattleReport report)
    {
        Report = report;
        CurrentOrNull = this;
    }

    /// <summary>The battle under way.</summary>
    /// <exception cref="InvalidOperationException">No battle has been set up.</exception>
    public static BattleRules Current =>
        CurrentOrNull ?? throw new InvalidOperationException("No battle has been set up yet.");

    /// <summary>The battle under way, or null while the game has set none up.</summary>
    public static BattleRules? CurrentOrNull { get; private set; }

    /// <summary>Forgets the battle, as a new game does: until it makes its own, there is none.</summary>
    public static void ClearCurrent() => CurrentOrNull = null;

    /// <summary>Where the rules tell what happens: the scene, unless something else listens.</summary>
    public IBattleReport Report { get; set; }

    static BattleStateType State => User.m_IngameUserData.m_eBattleStateType;

    public void SetPreventItemAndAbility(bool prevent) => m_bPreventItemAndAbility = prevent;

    public PartyData? GetPartyData(TeamType team) =>
        team switch
        {
            TeamType.Ally => m_PartyDataAlly,
            TeamType.Enemy => m_PartyDataEnemy,
            _ => null,
        };

    /// <summary>Whether the parties are trading their blows.</summary>
    public static bool GetIsNowAttackScene() =>
        State is > BattleStateType.BattleAttackScene_Begin and < BattleStateType.BattleAttackScene_End;

    /// <summary>The party strikes first unless the enemy alone has the buff for it.</summary>
    public bool GetIsFirstAttackAlly() => HasFirstAttack(m_PartyDataAlly) || !HasFirstAttack(m_PartyDataEnemy);

    static bool HasFirstAttack(PartyData party) =>
        party.GetHaveResultAbilityValue(AbilityType.Buff_FirstAttack).Sum > 0;
}
