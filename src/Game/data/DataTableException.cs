namespace NinefoldGuild;

/// <summary>A table cannot be loaded. At start-up this ends the game with the message.</summary>
public sealed class DataTableException(string table, string fault, Exception? cause = null)
    : Exception($"Cannot load the table {table}: {fault}", cause);
