using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>What the developer's tools share: their gates, their popups' opening and closing, and their controls.</summary>
public static class DevConsole
{
    public static bool IsDevelopClient => GameManager.GetClientType() == ClientType.Develop;

    /// <summary>Buttons, keys and commands need developer mode on top of the development client.</summary>
    public static bool IsEnabled => IsDevelopClient && GameManager.m_bEnableDevMode;

    public static bool IsInGame => GameManager.m_eSceneType == SceneType.InGame;
    public static bool IsInLobby => GameManager.m_eSceneType == SceneType.Lobby;

    public static T? Open<T>(PopupType type)
        where T : ZidObjectPopup => IsDevelopClient ? Popups.OpenPopup<T>(type, popup => popup.Init()) : null;

    public static void SaveChanges()
    {
        Saves.SaveUserData();
        if (IsInGame)
            Saves.SaveIngameData();
    }

    public static void GiveItem(int itemId, int level) =>
        Items.CreateHaveItem(
            itemId,
            level,
            useValueOperator: false,
            useIngameInfo: true,
            useNewMark: true,
            ownerUnitId: 0
        );

    /// <summary>A window with a title. Like all of the console's words, that is English only.</summary>
    public static PopupFrame Frame(string name, string title, Place place)
    {
        var frame = PopupFrame.Fixed(name, place);
        frame.Window.Ribbon("txtTitle", 400f, ribbon: Look.BlueRibbon).Text = title;
        return frame;
    }

    extension(SceneObject parent)
    {
        /// <param name="playsSound">False for a handler that plays its own, as those shared with a hot key do.</param>
        public Button DevButton(
            string name,
            string caption,
            Place place,
            Action touch,
            ButtonStyle? style = null,
            bool playsSound = true
        )
        {
            var button = parent.Button(name, style ?? Look.Secondary with { Caption = Look.Small.Outlined }, place);
            button.Caption.Text = caption;
            if (playsSound)
                button.Clicked += () => Audio.PlaySFX(SFXType.TouchButton);
            button.Clicked += touch;
            return button;
        }

        public TextField NumberField(string name, string hint, Place place)
        {
            var field = parent.TextField(name, place, maxLength: 9);
            Look.Body.Left.ApplyTo(field.Label);
            field.Placeholder.Text = hint;
            return field;
        }
    }

    extension(TextField input)
    {
        /// <summary>Null while the text is not a whole number.</summary>
        public int? Number
        {
            get => int.TryParse(input.Text, out int number) ? number : null;
            set => input.Text = $"{value}";
        }
    }
}
