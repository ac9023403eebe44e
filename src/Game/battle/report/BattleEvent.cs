namespace NinefoldGuild;

/// <summary>Something that the battle's rules report. Each kind is a record below, compared by its values.</summary>
public abstract record BattleEvent;

// Blows. The team is the side that takes the blow.

/// <summary>A blow of an ability fell on a party's life, its shield or both.</summary>
public sealed record Struck(
    TeamType Team,
    HitType Type,
    bool OnLife,
    bool OnShield,
    bool BrokeShield,
    bool Supported,
    int AbilityId,
    int BaseItemId
) : BattleEvent;

/// <summary>A blow met neither life nor shield.</summary>
public sealed record Avoided(TeamType Team) : BattleEvent;

/// <summary>The figures of a blow, for the player, when asked for.</summary>
public sealed record CriticalHit(TeamType Team) : BattleEvent;

public sealed record DamageReduced(TeamType Team, int Amount, AbilityType AttackType) : BattleEvent;

public sealed record ShieldHit(TeamType Team, int Amount) : BattleEvent;

public sealed record DamageDealt(TeamType Team, int Amount) : BattleEvent;

public sealed record NoDamage(TeamType Team) : BattleEvent;

// Life and shield.

/// <summary>Life or maximum life changed.</summary>
public sealed record LifeChanged(TeamType Team) : BattleEvent;

/// <summary>A change of life for the player to see; negative for a loss that is not a blow.</summary>
public sealed record Healed(TeamType Team, int Amount) : BattleEvent;

/// <summary>Life changed outside of battle, while a story may be open.</summary>
public sealed record EventLifeChanged(TeamType Team, int Before, int After) : BattleEvent;

/// <summary>The sum of the party's shields changed.</summary>
public sealed record ShieldChanged(TeamType Team) : BattleEvent;

// Abilities.

/// <summary>An ability acted on a side, with the effect of its item or else its own.</summary>
public sealed record AbilityActed(TeamType Team, int AbilityId, int BaseItemId) : BattleEvent;

/// <summary>An ability's name and value, for the player, when asked for.</summary>
public sealed record AbilityShown(TeamType Team, int AbilityId, int Value) : BattleEvent;

/// <summary>A debuff did not take, for the player, when asked for.</summary>
public sealed record DebuffResisted(TeamType Team, int AbilityId) : BattleEvent;

/// <summary>A party holds a new ability, or one that it held gained value.</summary>
public sealed record AbilityAdded(HaveAbilityData Owned) : BattleEvent;

/// <summary>A party no longer holds an ability.</summary>
public sealed record AbilityRemoved(HaveAbilityData Owned) : BattleEvent;

/// <summary>An ability lost part of its value, or its supporters changed; the party's abilities are to be read again.</summary>
public sealed record AbilitiesChanged(TeamType Team, bool LinksChanged) : BattleEvent;

public sealed record RemainTimeChanged(HaveAbilityData Owned) : BattleEvent;

/// <summary>Supporters joined an ability on the grid, when asked for, with the heroes who own the supporting items.</summary>
public sealed record SupportersJoined(HaveAbilityData Owned, IReadOnlyList<int> OwnerUnitIds) : BattleEvent;

/// <summary>The heroes whose items have just counted for something.</summary>
public sealed record HeroesActed(IReadOnlyList<int> UnitIds) : BattleEvent;

// The grid.

/// <summary>An ability's item went onto the grid at the ability's slot.</summary>
public sealed record ItemPlaced(HaveAbilityData Owned, int ItemId, int ItemUid, bool Update) : BattleEvent;

/// <summary>An ability is about to go, and its item leaves the grid with it if it is there.</summary>
public sealed record ItemRemoved(HaveAbilityData Owned) : BattleEvent;

/// <summary>The grid was emptied for a new turn; these abilities' items left it.</summary>
public sealed record GridCleared(TeamType Team, IReadOnlyList<HaveAbilityData> Removed) : BattleEvent;

/// <summary>The grid opened to a new level; these slots are open now that were not before.</summary>
public sealed record GridExtended(int Level, IReadOnlyList<int> Opened) : BattleEvent;

/// <summary>The items that the party holds changed; whatever depends on them is to be refreshed.</summary>
public sealed record ItemsChanged : BattleEvent;

/// <summary>A run was loaded with these items, which no save shows.</summary>
public sealed record ItemsLoaded(IReadOnlyList<HaveItemData> Items) : BattleEvent;

/// <summary>An item came into the run, into the deck or among those waiting for room.</summary>
public sealed record ItemAdded(HaveItemData Item) : BattleEvent;

/// <summary>An item that has just come is marked as new until the player has seen it.</summary>
public sealed record ItemMarkedNew(HaveItemData Item) : BattleEvent;

/// <summary>An item of the run changed its state, its ready time or its charges.</summary>
public sealed record ItemChanged(HaveItemData Item) : BattleEvent;

/// <summary>An item of the run gained or lost levels.</summary>
public sealed record ItemLevelChanged(HaveItemData Item) : BattleEvent;

/// <summary>An item gained levels by luck rather than by the player's hand.</summary>
public sealed record ItemUpgraded(HaveItemData Item) : BattleEvent;

/// <summary>An item's charges were filled up.</summary>
public sealed record ItemRefilled(HaveItemData Item) : BattleEvent;

/// <summary>An item in use has counted down a turn.</summary>
public sealed record ItemTurnPassed(HaveItemData Item) : BattleEvent;

/// <summary>An item is about to leave the run, from the deck or from those waiting for room.</summary>
public sealed record ItemDeleted(HaveItemData Item) : BattleEvent;

/// <summary>A line for the run's message ticker, when asked for.</summary>
public sealed record InfoShown(IngameInfoType Info) : BattleEvent;

/// <summary>Items of this kind came into the run or left it, for the player, when asked for.</summary>
public sealed record ItemCountShown(int ItemId, int Change) : BattleEvent;

/// <summary>A change of an item's ready time that waited for the turn's end, for the player, when asked for.</summary>
public sealed record ReadyTimeShown(HaveItemData Item, int Turns) : BattleEvent;

/// <summary>An item of the deck is free to be played again.</summary>
public sealed record ItemFreed(int ItemUid) : BattleEvent;

// Parties.

/// <summary>The party's members are not those who stand on the field.</summary>
public sealed record MembersChanged(TeamType Team, bool Rebuild) : BattleEvent;

public sealed record MemberLooksChanged(TeamType Team, int UnitId) : BattleEvent;

public sealed record PartyMoved(TeamType Team, BattlePositionType Position, float Delay) : BattleEvent;

/// <summary>A party takes the field, for a battle or for its attacks.</summary>
public sealed record PartyEntered(TeamType Team, bool Attacks) : BattleEvent;

/// <summary>A party carries on from a save or from the last battle.</summary>
public sealed record PartyResumed(TeamType Team, IReadOnlyList<HaveAbilityData> OnGrid) : BattleEvent;

/// <summary>A party has left the field.</summary>
public sealed record PartyCleared(TeamType Team) : BattleEvent;

/// <summary>A turn is over for the party; its abilities are about to count down.</summary>
public sealed record TurnEnded(TeamType Team) : BattleEvent;

/// <summary>The enemy chose its moves for the coming turn.</summary>
public sealed record EnemyPlanned : BattleEvent;

/// <summary>A party's life ran out.</summary>
public sealed record Fell(TeamType Team) : BattleEvent;

/// <summary>A fallen party has left what it drops; the boss of a challenge is told apart.</summary>
public sealed record Defeated(TeamType Team, bool ChallengeBoss) : BattleEvent;

// Drops.

/// <summary>A fallen enemy left an item on the ground, in place of any earlier one.</summary>
public sealed record DropMade(int ItemId) : BattleEvent;

/// <summary>The drop on the ground was collected into the deck.</summary>
public sealed record DropCollected(int ItemId) : BattleEvent;
