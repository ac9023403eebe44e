namespace NinefoldGuild.Engine;

/// <summary>Opens the links that the settings name.</summary>
public static class Links
{
    /// <summary>Anything but a web address is refused: the system would run a file or hand it to another program.</summary>
    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            App.Platform.OpenInBrowser(page);
        else if (url != "")
            Log.Warning($"Not a web link : {url}");
    }
}
