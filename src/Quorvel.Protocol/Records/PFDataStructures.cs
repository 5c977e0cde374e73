namespace Quorvel.Protocol;

/// <summary>
/// The records of the cloud functions. Field names are the JSON member names. Kinds, rarities and chest types travel
/// as member names, moments from the server as <see cref="PackedTime"/>, and durations to it as milliseconds.
/// </summary>
public static partial class PFDataStructures
{
    public sealed class DataStats
    {
        public int xp;
        public int gamesPlayed;
        public int firstPlaces;
        public int longestWinningStreak;
        public int shots;
        public int holesInOne;
        public int mapFalls;
        public int chestsUnlocked;
    }

    /// <summary>Every timer. Uploaded as the time left; answered as the moment it ends, with 0 for "now".</summary>
    public sealed class DataRewards
    {
        public const int ShopChestCount = 3;
        public const int SlotCount = 4;

        public int chestCycleIndex;
        public bool pendingRateUsChest;
        public long nextFreeCoinsIn;
        public long nextAdCoinsIn;
        public Chest[] shopChests = Empty(ShopChestCount);
        public Chest[] chests = Empty(SlotCount);

        static Chest[] Empty(int count) => [.. Enumerable.Range(0, count).Select(_ => new Chest())];

        public sealed class Chest
        {
            /// <summary>How an upload marks a slot whose timer has not been started. An answer uses 0.</summary>
            public const long UploadedLocked = -1;

            public string type = nameof(ChestType.None);
            public long unlocksAt;
        }
    }

    /// <summary>The device's own progress, sent at login.</summary>
    public sealed class ArgsLogin
    {
        /// <summary>The <see cref="coins"/> of a device that has never stored any.</summary>
        public const int NoProgress = -1;

        public string name = "";
        public int coins;
        public int gems;
        public DataStats stats = new();
        public DataRewards rewards = new();
        public AllRewards items = new();
    }

    public sealed class ResultItems
    {
        public List<Item> items = [];

        public sealed class Item
        {
            /// <summary>The key of the coin price in <see cref="prices"/>.</summary>
            public const string CoinCode = "CO";

            public string name = "";
            public string type = "";
            public string rarity = "";
            public bool inShop;
            public int level;

            /// <summary>Pieces held; above <see cref="maxCount"/> once the item is claimed.</summary>
            public int currentCount;

            public int maxCount;
            public Dictionary<string, uint> prices = [];
        }
    }

    public sealed class ResultGameFinished
    {
        public int coins;

        /// <summary>Granted for each level that the match completed.</summary>
        public int gems;

        public int xp;
        public DataStats stats = new();

        /// <summary>The chests beside the first three places.</summary>
        public string[] chests = [];

        /// <summary>The slot that took the player's chest; -1 when there was no chest or no room.</summary>
        public int chestSlot;
    }

    public sealed class ResultChestOpened
    {
        public int cost;
        public DataRewards rewards = new();

        /// <summary>Absent when nothing was opened.</summary>
        public ResultCards? grantedItems;

        public sealed class ResultCards
        {
            public List<Card> cards = [];

            public sealed class Card
            {
                public const string Coin = "coin";
                public const string Gem = "gem";

                /// <summary><see cref="Coin"/>, <see cref="Gem"/> or an item's name.</summary>
                public string name = "";

                public string rarity = "";
                public int value;
            }
        }
    }

    public sealed class ResultCouponClaimed
    {
        public Coupon coupon = new();
        public DataStats stats = new();
        public ResultItems grantedItems = new();
    }
}
