/*
 * Builds the popup where the player picks a guildmaster and enters a name. Both candidates, the
 * naming window and the back button are made together, and ChangeState later decides which of them
 * show. Build reads the unit IDs and pictures from the tables, so these must be loaded before it
 * runs.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

public sealed partial class ZidPopupSelectPlayer
{
    const int MaxNameLength = 12;
    /// <summary>
    /// Shared by the candidates and the picture between them, so that they move up or down
    /// together.
    /// </summary>
    const float CandidateY = 90f;

    public static ZidPopupSelectPlayer Build()
    {
        var frame = PopupFrame.Bare("UIPopupSelectPlayer");
        var root = frame.Root;
        root.Backdrop("imgHall", "imgLobbyBG", At.Fill()).Color = DIM_COLOR;
        root.Group("objTitle", At.Center(600f, 0f, y: 470f)).Ribbon("txtTitle", 600f, "co_167");

        var naming = root.Group("objPlayerName", At.Center(560f, 370f, y: -380f));
        var window = naming.Panel("imgWindow", Look.Window, At.TopRow(0f, 240f));
        window.Label("txtTitlePlayerName", Look.Body, At.TopRow(40f, 48f, Look.WindowMargin), "co_168");

        var popup = new ZidPopupSelectPlayer
        {
            m_btnPlayerWoman = AddCandidate(root, "btnPlayerWoman", Look.RedCard, WomanId),
            m_btnPlayerMan = AddCandidate(root, "btnPlayerMan", Look.BlueCard, ManId),
            m_objWall = root.Image("objWall", "imgIcon_GuildPoint", At.Center(96f, 96f, y: CandidateY + 236f)),
            m_objPlayerName = naming,
            m_InputFieldPlayerName = window.TextField(
                "inputPlayerName",
                At.TopRow(104f, 84f, Look.WindowMargin),
                MaxNameLength
            ),
            m_btnSelect = naming.Button("btnSelect", Look.Primary, At.Bottom(0f, 340f, 100f)),
            m_btnBack = root.IconButton("btnBack", Look.Plain, Look.BackIcon, At.Center(88f, 88f, -236f, -515f)),
        };
        // Wired once the popup exists, since these handlers belong to the instance.
        popup.m_btnPlayerWoman.Clicked += popup.TouchPlayerWoman;
        popup.m_btnPlayerMan.Clicked += popup.TouchPlayerMan;
        popup.m_btnSelect.Clicked += popup.TouchSelect;
        // Submitting the name field does the same as pressing the select button, so TouchSelect
        // has to make its own checks and cannot count on the button being enabled.
        popup.m_InputFieldPlayerName.Submitted += popup.TouchSelect;
        popup.m_btnBack.Clicked += popup.TouchBack;
        return frame.Add(popup);
    }

    /// <summary>
    /// Both candidates are built in the middle, at x 0. ChangeState then moves them to -170 and
    /// 170, which leaves 340 - 316 = 24 between the cards.
    /// </summary>
    static Button AddCandidate(Node root, string name, string card, int unitId)
    {
        var button = root.PictureButton(name, card, At.Center(316f, 460f, y: CandidateY));
        button.Image("imgRays", "imgLobbyRays", At.Center(290f, 290f, y: 20f));
        // The pivot is at the middle of the foot, so scaling or turning the figure keeps its feet
        // in place.
        var figure = button.Image("imgPlayer", null, At.Bottom(36f, 306f, 357f).PivotAt(0.5f, 0f));
        // A unit missing from the table leaves the card without a figure, and the popup is still
        // built.
        Tables.GetUnitData(unitId)?.SetUnitImage(figure, UnitImageType.Group);
        figure.Node.Add(new Animator(UIMotions.States) { DefaultState = nameof(UIAnimationType.UnitIdle) });
        return button;
    }
}
