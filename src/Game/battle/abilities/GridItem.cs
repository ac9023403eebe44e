namespace NinefoldGuild;

/// <summary>An item that lies on the grid: the item and the copy of it in the run, as they were when it was placed.</summary>
/// <remarks>An item of one use is no longer the ability's base item once placed, but it still lies on the grid.</remarks>
public sealed record GridItem(int ItemId, int ItemUid);
