namespace NinefoldGuild;

/// <summary>
/// What the hub's screens share. Each is 720 x 1500 and stands on the foot of the game area: the menu covers its lowest
/// <see cref="MenuHeight"/>, its board reaches up to about <see cref="BoardTop"/>, and above that the hall shows, as far
/// as the top bar. What belongs under that bar hangs from a <c>TopPanel</c>.
/// </summary>
public static class LobbyKit
{
    public const float MenuHeight = 152f;
    public const float BoardTop = 800f;
    public const float TopBarHeight = 112f;
    public const float IdleTabScale = 0.8f;

    /// <summary>Where figures stand in the hall.</summary>
    public const float FloorY = 890f;

    /// <summary>The order of a button that a lesson points at, which needs a canvas of its own.</summary>
    public const int TaughtButtonOrder = 1;

    /// <summary>The place of a screen, and of any layer within it.</summary>
    public static readonly Place Screen = At.Fill().PivotAt(0.5f, 0f);

    extension(SceneObject parent)
    {
        /// <summary>A line across the top of the game area, whatever its height. Its parent must be 1500 high.</summary>
        public ZidObjectResolutionActionUI TopPanel(string name) => parent.EdgePanel(name, At.TopRow(0f, 0f));

        public ZidObjectResolutionActionUI EdgePanel(string name, Place place)
        {
            var panel = parent.Group(name, place);
            return panel.Add(new ZidObjectResolutionActionUI { m_objContents = panel.Group("objContents", At.Fill()) });
        }

        /// <summary>The wooden board of a screen, from the screen's foot up to a height.</summary>
        public Image Board(string name, float top) => parent.Panel(name, "imgLobbyBoard", At.BottomRow(0f, top));

        /// <summary>A hidden mark for something that waits to be spent.</summary>
        public Node RedDot(string name, Place place) => parent.Image(name, "imgLobbyRedDot", place).Hidden().Node;

        /// <summary>A hidden mark for something not seen yet; 76 x 34 suits it.</summary>
        public Node NewMark(string name, Place place)
        {
            var tag = parent.Image(name, "imgLobbyTag", place).Hidden();
            tag.Label("txtNew", Look.Tiny.Outlined, At.Fill(4f, 0f, 4f, 2f), "ui_lobby_new");
            return tag;
        }

        /// <summary>The button that starts something over, as a bonus; 200 x 76 suits it.</summary>
        public Button RedoButton(string name, Place place, string textId)
        {
            var button = parent.BlankButton(name, Look.Golden, place);
            button.Image("imgIcon", "imgLobbyRedraw", At.Left(14f, 44f, 44f, 3f));
            button.Label("txtCaption", Look.Small, At.Fill(60f, 4f, 10f, 10f), textId);
            return button;
        }

        public ZidNumInfo NumBadge(string name, Place place) => parent.Widget(name, ZidNumInfo.Build(), place);
    }

    extension(ZidObjectActionBase owner)
    {
        /// <summary>Shows the target and fades it in, or fades it out and then hides it.</summary>
        public void FadeActive(Node target, bool show, float time)
        {
            owner.SetFadeUI(target, show ? 1f : 0f, time);
            owner.SetDelayActive(target, show, show ? 0f : time);
        }
    }

    public static float MotionTime(bool direct) => direct ? 0f : UI_OPEN_ACTION_TIME;

    /// <summary>Starts or stops a loop on something that may be hidden.</summary>
    public static void Animate(Node target, UIAnimationType loop, bool play = true)
    {
        if (!target.IsActiveInTree)
            return;
        if (play)
            ZidUtil.PlayUIAnimation(loop, target);
        else
            ZidUtil.StopUIAnimation(target);
    }

    public static string WithLevel(int level, string name) => level > 0 ? $"Lv.{level} {name}" : name;
}
