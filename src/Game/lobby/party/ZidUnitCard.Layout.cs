namespace NinefoldGuild;

public abstract partial class ZidUnitCard
{
    public static readonly Vector2 Size = new(218f, 262f);

    /// <summary>Builds what both kinds of card have. Each adds its own to the lowest 72 units of the paper.</summary>
    protected static Face BuildFace(string name, string paper)
    {
        var root = new Node(name, Size.X, Size.Y);
        var main = root.Group("objMain", At.Fill());
        var sheet = main.Image("imgPaper", paper, At.Fill());
        var portrait = sheet.Image("objPortrait", "imgLobbyPortrait", At.Top(12f, 146f, 140f));
        var dim = main.Image("objDim", Look.Round, At.Fill(3f), Look.Wood with { A = 0.36f }).Hidden();
        dim.Node.Alpha = 0f;

        // The whole card is the button, but only its badge shows, so that is what it swells about.
        var badge = At.TopRight(-4f, 92f, 56f, 56f);
        var select = main.PictureButton("btnSelect", null, At.Fill().PivotAt(0.89f, 0.54f));
        select.Image("imgJoin", "imgLobbyJoin", badge);
        var info = main.PictureButton("btnInfo", null, At.TopRight(-8f, -6f, 64f, 64f));
        info.Image("imgIcon", "imgLobbyInfo", At.Center(46f, 46f));

        return new Face(
            root,
            main,
            sheet,
            portrait,
            Unit: portrait.Image("imgUnit", null, At.Center(132f, 132f, y: 2f)),
            Name: sheet.Label("txtName", Look.Body, At.TopRow(152f, 38f, 10f)),
            dim,
            SelectMark: main.Image("imgSelectMark", "imgIcon_Accept", At.TopLeft(2f, 18f, 76f, 76f)).Hidden(),
            ReleaseIcon: select.Image("imgSelect", "imgLobbyLeave", badge).Hidden(),
            select,
            info
        );
    }

    /// <summary>The parts of a card. What is on <paramref name="Paper"/> dims while the hero is in the party.</summary>
    public sealed record Face(
        Node Root,
        Node Main,
        Node Paper,
        Node Portrait,
        Image Unit,
        Label Name,
        Node Dim,
        Node SelectMark,
        Node ReleaseIcon,
        Button Select,
        Button Info
    );
}
