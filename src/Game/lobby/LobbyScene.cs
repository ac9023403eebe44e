namespace NinefoldGuild;

/// <summary>The scene of the title and the guild hall.</summary>
public static class LobbyScene
{
    public static void Build(Node root)
    {
        var canvas = SceneFrame.Build(root, new ZidLobbyManagerBase(), "imgLobbyBG");
        canvas.Attach(ZidUnitSetting.Build());
        var title = canvas.Attach(ZidTitle.Build());
        canvas.Image("UIHighlight", Look.Outline, At.Center(200f, 200f), Look.Gold);
        canvas.Attach(ZidValueOperator.Build());
        // Messages rise through the hall, clear of the notices that often open with them.
        canvas.GameArea("objMessages").Widget("UIIngameInfo", ZidIngameInfo.Build(), At.Point(y: 264f));

        // The version shows with the title, and leaves with it.
        canvas.Find("ClientVersion")?.SetParent(title.m_Copyright.m_objContents);
    }
}
