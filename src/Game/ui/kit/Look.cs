namespace NinefoldGuild;

/// <summary>The game's look in one place: colours, type, surfaces and buttons. Screens take theirs from here.</summary>
public static class Look
{
    public static readonly Color Ink = Color.Parse("#33231f");
    public static readonly Color SoftInk = Color.Parse("#75594a");
    public static readonly Color Paper = Color.Parse("#f7ecd4");
    public static readonly Color PaperShade = Color.Parse("#e6d3a9");
    public static readonly Color Wood = Color.Parse("#6d4a33");
    public static readonly Color WoodShade = Color.Parse("#4b3327");
    public static readonly Color Gold = Color.Parse("#f0b840");
    public static readonly Color Red = Color.Parse("#d1493f");
    public static readonly Color Blue = Color.Parse("#3f6fa3");
    public static readonly Color Green = Color.Parse("#5f9e45");
    public static readonly Color Violet = Color.Parse("#6f4f9b");
    public static readonly Color Teal = Color.Parse("#3c9c94");
    public static readonly Color Steel = Color.Parse("#c9d2d8");

    /// <summary>A number that grows, on paper: the palette's green is for fills, and too pale for type.</summary>
    public static readonly Color DarkGreen = new(0f, 0.5f, 0f);

    /// <summary>Behind popups, and beside the game on a wide window.</summary>
    public static readonly Color Night = Color.Parse("#1d1210");

    // Tints and washes over pictures.

    /// <summary>A red wash that fades from a figure as it is hurt.</summary>
    public static readonly Color HurtFlash = new(1f, 0f, 0f);

    /// <summary>What a figure's own sprite turns for a moment when it is hit.</summary>
    public static readonly Color HurtTint = new(1f, 0.3f, 0.26f);

    /// <summary>A figure painted in another colour than its usual one.</summary>
    public static readonly Color RedFigure = new(1f, 0.75f, 0.75f);
    public static readonly Color GreenFigure = new(0.75f, 1f, 0.75f);
    public static readonly Color BlueFigure = new(0.75f, 0.75f, 1f);

    /// <summary>A portrait held back in shadow until it steps forward.</summary>
    public static readonly Color ShadedPortrait = new(0.3f, 0.3f, 0.3f);

    /// <summary>The place of a party member that is still free.</summary>
    public static readonly Color FreePlace = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>The pictures of a stage that ends in a boss.</summary>
    public static readonly Color BossTint = new(0.92f, 0.74f, 0.74f);

    /// <summary>Behind the result of a lost quest.</summary>
    public static readonly Color DefeatWash = new(0.5f, 0f, 0f);

    // The light that each weather casts over a battle.
    public static readonly Color CloudLight = Color.Parse("#46526a26");
    public static readonly Color FogLight = Color.Parse("#dfe6e626");
    public static readonly Color SnowLight = Color.Parse("#c4d6ee30");
    public static readonly Color RainLight = Color.Parse("#26385a48");
    public static readonly Color StormLight = Color.Parse("#181a3c68");
    public static readonly Color HeatLight = Color.Parse("#ff8a2a2c");
    public static readonly Color ColdLight = Color.Parse("#78b4f040");
    public static readonly Color LightningFlash = Color.White with { A = 0.4f };

    // Type for paper. `Light` turns any of them into type for wood, and `Outlined` into type for pictures.
    public static readonly TextStyle Display = new(56f, Ink);
    public static readonly TextStyle Title = new(38f, Ink);
    public static readonly TextStyle Heading = new(32f, Ink);
    public static readonly TextStyle Body = new(28f, Ink);
    public static readonly TextStyle Small = new(24f, Ink);
    public static readonly TextStyle Note = new(24f, SoftInk);

    /// <summary>Only for a badge on an item or a cell.</summary>
    public static readonly TextStyle Tiny = new(20f, Ink);

    /// <summary>Only for a credit that nobody has to read; still 11 pixels high in the window as it first opens.</summary>
    public static readonly TextStyle Fine = new(17f, Ink);

    /// <summary>The one thing to do on a screen.</summary>
    public static readonly ButtonStyle Primary = new("imgKit_ButtonRed", Heading.Outlined);
    public static readonly ButtonStyle Confirm = new("imgKit_ButtonGreen", Heading.Outlined);
    public static readonly ButtonStyle Secondary = new("imgKit_ButtonBlue", Body.Outlined);

    /// <summary>For rewards and bonuses, and for the chosen tab.</summary>
    public static readonly ButtonStyle Golden = new("imgKit_ButtonGold", Body);

    /// <summary>Paper, so that it can carry a coloured price.</summary>
    public static readonly ButtonStyle Plain = new("imgKit_ButtonPaper", Body);
    public static readonly ButtonStyle Wooden = new("imgKit_ButtonWood", Body.Light);

    // Surfaces stretch to any size.

    /// <summary>A popup's page in its wooden frame. Keep its contents <see cref="WindowMargin"/> from the edge.</summary>
    public const string Window = "imgKit_Window";
    public const string Card = "imgKit_Card";
    public const string GoldCard = "imgKit_CardGold";
    public const string RedCard = "imgKit_CardRed";
    public const string BlueCard = "imgKit_CardBlue";
    public const string GreenCard = "imgKit_CardGreen";
    public const string VioletCard = "imgKit_CardViolet";
    public const string GreyCard = "imgKit_CardGrey";
    public const string WoodCard = "imgKit_CardWood";

    /// <summary>Dark wood that holds <see cref="Well"/>s.</summary>
    public const string Tray = "imgKit_Tray";

    /// <summary>A hollow in wood.</summary>
    public const string Well = "imgKit_Well";

    /// <summary>A hollow in paper.</summary>
    public const string PaperWell = "imgKit_PaperWell";

    /// <summary>A wooden bar across the screen.</summary>
    public const string Beam = "imgKit_Beam";
    public const string Ribbon = "imgKit_Ribbon";
    public const string GreenRibbon = "imgKit_RibbonGreen";
    public const string BlueRibbon = "imgKit_RibbonBlue";

    /// <summary>A gauge's groove, which holds a bar 4 units from its edge.</summary>
    public const string Track = "imgKit_Track";
    public const string GreenBar = "imgKit_Bar";
    public const string RedBar = "imgKit_BarRed";
    public const string GoldBar = "imgKit_BarGold";
    public const string BlueBar = "imgKit_BarBlue";

    // White shapes, to be tinted.
    public const string Solid = "imgKit_Solid";
    public const string Round = "imgKit_Round";
    public const string Outline = "imgKit_Outline";

    // These keep their shape.

    /// <summary>The table top; show it with <see cref="Fit.Cover"/>.</summary>
    public const string Planks = "imgKit_Planks";
    public const string Badge = "imgKit_Badge";
    public const string GoldBadge = "imgKit_BadgeGold";
    public const string RedBadge = "imgKit_BadgeRed";
    public const string Knob = "imgKit_Knob";
    public const string CloseIcon = "imgKit_Close";
    public const string BackIcon = "imgKit_Back";
    public const string MenuIcon = "imgKit_Menu";
    public const string LeftIcon = "imgKit_Left";
    public const string RightIcon = "imgKit_Right";
    public const string UpIcon = "imgKit_Up";
    public const string DownIcon = "imgKit_Down";
    public const string PlusIcon = "imgKit_Plus";
    public const string MinusIcon = "imgKit_Minus";
    public const string CheckIcon = "imgKit_Check";
    public const string RefreshIcon = "imgKit_Refresh";
    public const string QuestionIcon = "imgKit_Question";

    public const float Gap = 16f;
    public const float WindowMargin = 40f;
}
