namespace NinefoldGuild;

/// <summary>Turns the game's names for achievements and leaderboards into the identifiers that the client files them under.</summary>
public static class ServiceIdentifiers
{
    /// <summary>A name that the settings do not list is its own identifier.</summary>
    public static string Resolve(string name) => App.Platform.Settings.Identifiers.GetValueOrDefault(name, name);
}
