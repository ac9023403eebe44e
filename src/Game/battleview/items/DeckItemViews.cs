using System.Runtime.CompilerServices;

namespace NinefoldGuild;

/// <summary>
/// The deck's view of each item of the run. The record knows nothing of it: the deck fills this as it shows an item,
/// and an item that has gone takes its entry with it. A view that has died reads as missing.
/// </summary>
public static class DeckItemViews
{
    static readonly ConditionalWeakTable<HaveItemData, ZidObjectItem> views = [];

    extension(HaveItemData record)
    {
        /// <summary>The item's view in the inventory.</summary>
        public ZidObjectItem? m_ObjectItem
        {
            get => views.TryGetValue(record, out var view) ? view.OrNull() : null;
            set
            {
                if (value is null)
                    views.Remove(record);
                else
                    views.AddOrUpdate(record, value);
            }
        }
    }
}
