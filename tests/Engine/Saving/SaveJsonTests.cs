/*
 * Pins the exact text SaveJson makes of a record and what comes back from it. Purse mixes enum
 * keys, nested records, a tuple, a nullable and private fields; one test compares its text and
 * round-trips it, the other reads a text with a field Purse lacks and most of its own missing.
 */
using System.Text.Json.Serialization;

namespace NinefoldGuild.Tests;

public sealed class SaveJsonTests
{
    enum Coin
    {
        Copper = 7,
        Gold = 401,
    }

    sealed class Gem(int carats)
    {
        public int Weight = carats;
    }

    sealed class Purse
    {
        public readonly OrderedDictionary<Coin, int> Coins = [];
        public Dictionary<int, Gem> Gems = [];
        public List<int> Pockets = [1];
        public (Coin Kind, float Share) Tithe;
        public int? Debt;

        [JsonIgnore]
        public string View = "none";

        [JsonInclude]
        int secret;
        int scratch;

        public (int Secret, int Scratch) Hidden
        {
            get => (secret, scratch);
            set => (secret, scratch) = value;
        }
    }

    [Fact]
    public void ARecordIsItsStoredFieldsInOrder()
    {
        var purse = new Purse
        {
            Coins = { [Coin.Gold] = 2, [Coin.Copper] = 3 },
            Gems = { [9] = new(4), [1] = new(5) },
            Pockets = [8],
            Tithe = (Coin.Gold, 0.1f),
            Debt = 6,
            View = "open",
            Hidden = (11, 12),
        };

        string json = SaveJson.Write(purse);
        var copy = SaveJson.Read<Purse>(json);

        Assert.Equal(
            """{"Coins":{"401":2,"7":3},"Gems":{"9":{"Weight":4},"1":{"Weight":5}},"Pockets":[8],"Tithe":{"Item1":401,"Item2":0.1},"Debt":6,"secret":11}""",
            json
        );
        Assert.Equal(json, SaveJson.Write(copy));
        // View was "open" and scratch 12, but neither is in the text, so the copy has the
        // initializer's "none" and 0. The private secret keeps its 11 through JsonInclude.
        Assert.Equal(("none", (11, 0)), (copy?.View, copy?.Hidden));
    }

    [Fact]
    public void OlderAndNewerRecordsStillLoad()
    {
        var purse = SaveJson.Read<Purse>("""{"Debt":3,"Retired":[1,2]}""");

        Assert.NotNull(purse);
        Assert.Equal(3, purse.Debt);
        // Pockets is absent from the text, so the initializer's list stands.
        Assert.Equal([1], purse.Pockets);
    }
}
