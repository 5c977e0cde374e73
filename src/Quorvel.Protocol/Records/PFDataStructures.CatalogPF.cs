/*
 * Holds one JSON document as plain public fields that mirror its members, with no logic of its
 * own. Reading an item takes two steps, since its CustomData is itself JSON text that has to be
 * parsed separately into the class of that name. Nullable fields start as null, and the other
 * strings, arrays and nested objects start empty.
 */
namespace Quorvel.Protocol;

public static partial class PFDataStructures
{
    /// <summary>The document that the developer's catalogue export writes.</summary>
    public sealed class CatalogPF
    {
        public string CatalogVersion = "";
        public List<Item> Catalog = [];
        public string[] DropTables = [];

        public sealed class Item
        {
            public string ItemId = "";
            public string ItemClass = "";
            public string CatalogVersion = "";
            public string? DisplayName;
            public string? Description;
            public Prices VirtualCurrencyPrices = new();
            public object RealCurrencyPrices = new();
            public string[] Tags = [];

            /// <summary>The JSON text of a <see cref="CatalogPF.CustomData"/>.</summary>
            public string CustomData = "";

            public Consumable Consumable = new();
            public string? Container;
            public string? Bundle;
            public bool CanBecomeCharacter;
            /// <summary>
            /// The one flag here that starts as true, so an item that nothing sets otherwise counts
            /// as stackable.
            /// </summary>
            public bool IsStackable = true;
            public bool IsTradable;
            public string? ItemImageUrl;
            public bool IsLimitedEdition;
            public int InitialLimitedEditionCount;
            public string? ActivatedMembership;
        }

        public sealed class Prices
        {
            /// <summary>
            /// Spelled like ResultItems.Item.CoinCode, the key of the coin price in that record.
            /// </summary>
            public int CO;
        }

        public sealed class CustomData
        {
            public string rarity = "";
            public int level;
            public int max;
            public bool shopItem;
        }

        public sealed class Consumable
        {
            public string? UsageCount;
            public string? UsagePeriod;
            public string? UsagePeriodGroup;
        }
    }
}
