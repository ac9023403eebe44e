namespace NinefoldGuild;

/// <summary>How a request for a saved-game slot ended.</summary>
public enum SavedGameStatus
{
    Success,
    Unavailable,
    Damaged,
}
