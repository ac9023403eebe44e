/*
 * Chooses which items to put in the free slots by simulated annealing. The constructor gathers the
 * pieces and works out once which can back which; Plan then has Anneal try random changes, rated
 * by Score, and turns the best arrangement into a list of placements. An arrangement holds a piece
 * index, or Empty, for each entry of freeSlots, and Apply turns it round into places, which
 * Reaches and the scoring read.
 */
using static NinefoldGuild.Tools.Situation;
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild.Tools;

/// <summary>Looks for the best way to fill the free slots, by playing arrangements out against the enemy's plan.</summary>
sealed partial class TurnPlanner
{
    const int Tries = 1500;
    /// <summary>
    /// Cannot be 0, which in places means everywhere.
    /// </summary>
    const int Empty = -1;

    /// <summary>The items that could be placed, then the abilities that the party holds already.</summary>
    readonly List<Piece> pieces = [];
    /// <summary>
    /// Pieces below this index come from the hand and can be moved; those from it on are held and
    /// keep their places.
    /// </summary>
    readonly int handSize;
    readonly int[] freeSlots;

    /// <summary>By supporter and supported piece.</summary>
    readonly Backing[,] backings;

    /// <summary>Where each piece stands in the arrangement being scored; 0 is everywhere.</summary>
    readonly int[] places;

    public TurnPlanner(IEnumerable<HaveItemData> hand, IEnumerable<int> slots, int turn)
    {
        freeSlots = [.. slots];
        foreach (var item in hand)
        {
            if (item.GetItemData() is { } row && row.GetAbilityData() is { } ability)
                pieces.Add(new Piece(Unwrap(ability), item.GetAbilityValue(), row, item));
        }
        handSize = pieces.Count;
        var held = Heroes.GetOwnedAbilities().FindAll(entry => !entry.Ability.GetIsDirectAbilityType());
        pieces.AddRange(held.Select(entry => Piece.Of(entry.Owned, entry.Ability)));
        // Must follow the order of pieces: hand first, then held.
        places = [.. Enumerable.Repeat(Empty, handSize), .. held.Select(entry => entry.Owned.m_iPos)];
        backings = new Backing[pieces.Count, pieces.Count];
        foreach (var (s, supporter) in pieces.Index())
        {
            var match = new SupportAbilityMatchInfo(supporter.Ability.m_iID);
            foreach (var (t, target) in pieces.Index())
                backings[s, t] = target.BackingFrom(supporter, match);
        }
        // Damage gains worth as the battle drags on: 0.8 at turn 0, 1.1 at turn 10. It must be set
        // before foodWorth, which builds on it.
        damageWorth = 0.8f + 0.03f * turn;
        foodWorth = 0.55f * damageWorth * Appraisal.DamagePerFood();
    }

    /// <summary>
    /// AddsValue raises the target's value in ValueOf; ActsOnHit sets off FollowUp once the
    /// target's strike lands.
    /// </summary>
    enum Backing
    {
        None,
        AddsValue,
        ActsOnHit,
    }

    /// <summary>The placements in the order in which to make them: what gives food comes before what needs it.</summary>
    public List<(HaveItemData Item, int Slot)> Plan(Random random)
    {
        // Anneal needs at least one slot and one item to draw from.
        if (handSize == 0 || freeSlots.Length == 0)
            return [];
        // The search leaves its last try in places, so the best has to be applied again before
        // places is read.
        Apply(Anneal(random));
        // False sorts before true, which puts food givers first; within each group the cheapest
        // goes first.
        return
        [
            .. from entry in pieces.Take(handSize).Index()
            where places[entry.Index] != Empty
            orderby entry.Item.Type != DirectAddFood, entry.Item.Food
            let item = entry.Item.Item
            where item is not null
            select (item, places[entry.Index]),
        ];
    }

    int[] Anneal(Random random)
    {
        int[] current = [.. freeSlots.Select(_ => Empty)];
        float score = Score(current);
        var (best, bestScore) = (current, score);
        for (int i = 0; i < Tries; i++)
        {
            // A fresh copy, since current and best may be the same array.
            int[] next = [.. current];
            // Two changes at once find what only works as a pair, such as a bow and its arrow.
            for (int changes = random.Next(1, 3); changes > 0; changes--)
            {
                int slot = random.Next(next.Length);
                // One draw in six clears the slot, so that leaving it open is tried too.
                int piece = random.Next(6) == 0 ? Empty : random.Next(handSize);
                // A piece that is already placed swaps with the slot's content, so it never stands
                // twice: putting 5 first in [3, 5] gives [5, 3].
                if (piece != Empty && Array.IndexOf(next, piece) is >= 0 and int from)
                    next[from] = next[slot];
                next[slot] = piece;
            }
            float nextScore = Score(next);
            float temperature = 3f * (Tries - i) / Tries;
            // The logarithm is not above 0, so an equal or better score is accepted. One worse by
            // 3 passes about 37% of the time at temperature 3, and hardly ever near the end.
            if (nextScore - score < temperature * MathF.Log(random.NextSingle()))
                continue;
            (current, score) = (next, nextScore);
            if (score > bestScore)
                (best, bestScore) = (current, score);
        }
        return best;
    }

    void Apply(int[] arrangement)
    {
        // Clears only the hand's part; held pieces must keep their positions.
        Array.Fill(places, Empty, 0, handSize);
        for (int i = 0; i < arrangement.Length; i++)
        {
            if (arrangement[i] != Empty)
                places[arrangement[i]] = freeSlots[i];
        }
    }

    /// <summary>
    /// Expects a target that is placed; only the supporter is checked for Empty.
    /// </summary>
    bool Reaches(int supporter, int target)
    {
        var (from, to) = (places[supporter], places[target]);
        if (from == Empty || backings[supporter, target] == Backing.None)
            return false;
        if (pieces[supporter].IsSpirit)
            return from == to;
        // Slots count from 1 in rows of three, and only direct neighbours reach each other: 2 and
        // 5 do, 3 and 4 do not.
        return from == 0
            || to == 0
            || pieces[supporter].IsBuff
            || Math.Abs((from - 1) / 3 - (to - 1) / 3) + Math.Abs((from - 1) % 3 - (to - 1) % 3) == 1;
    }

    /// <param name="Item">Null for an ability that is held already.</param>
    sealed record Piece(AbilityData Ability, float Value, ItemData? Row, HaveItemData? Item = null)
    {
        public AbilityType Type { get; } = Ability.m_eAbilityType;
        public bool IsBuff { get; } = Ability.GetIsBuffAbilityType();
        public int Food { get; } = Item?.GetItemData()?.m_iUseFoodValue ?? 0;
        public bool IsSpirit { get; init; }

        /// <summary>The ailment or buff that it passes on.</summary>
        public AbilityData? Gift { get; } =
            Ability.GetIsAddBuffSupport() || Ability.m_eAbilityType == DirectAddBuffOther
                ? Ability.GetGivenBuff()
                : null;

        public static Piece Of(HaveAbilityData owned, AbilityData ability)
        {
            // The part of the gap not yet active is taken off: a gap of 20 at a rate of 75 lowers
            // the value by 5.
            float shortfall = owned.m_iActiveMaxValueGap * (100 - owned.m_iActiveMaxValueRate) / 100f;
            return new Piece(ability, owned.m_iOriginValue - shortfall, owned.GetPuzzleItemData())
            {
                IsSpirit = owned.m_eAbilityPropertiesType == AbilityPropertiesType.PuzzleBoardSupporter,
            };
        }

        public Backing BackingFrom(Piece supporter, SupportAbilityMatchInfo match)
        {
            var (type, subType) = (Row?.m_eItemType ?? ItemType.None, Row?.m_eItemSubType ?? ItemSubType.None);
            // Buffs take no backing, nor does a piece from one with the same ability, itself
            // included.
            if (
                IsBuff
                || supporter.Ability == Ability
                || !match.GetIsPossibleActiveSupportAbility(type, subType, Ability.m_iID, forResultValue: false)
            )
                return Backing.None;
            return match.m_bChangeBaseResultValue ? Backing.AddsValue : Backing.ActsOnHit;
        }
    }
}
