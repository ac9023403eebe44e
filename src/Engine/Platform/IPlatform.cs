namespace NinefoldGuild.Engine;

/// <summary>Everything outside the game, as its host supplies it.</summary>
public interface IPlatform
{
    Settings Settings { get; }

    /// <summary>The application's version, such as "1.0.0".</summary>
    string Version { get; }

    /// <summary>The folder of this player's saves and log.</summary>
    string DataFolder { get; }

    IDisk Disk { get; }

    /// <summary>Whether the game was started for development.</summary>
    bool IsEditor { get; }

    int Seed { get; }

    /// <summary>The system's uptime, sleep included; 0 if unknown.</summary>
    long MillisecondsSinceBoot { get; }

    /// <summary>Sends a GET request for its "date" header. The task never faults.</summary>
    Task<DateReply> RequestDate(string url);

    /// <summary>Opens a web page in the player's browser.</summary>
    void OpenInBrowser(Uri page);
}
