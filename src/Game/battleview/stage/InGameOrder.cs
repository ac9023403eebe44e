namespace NinefoldGuild;

/// <summary>
/// The sorting orders of the run's scene, back to front. Popups start at 100 and an effect plays 100 above its parent,
/// so everything that a popup covers stays well below zero.
/// </summary>
public static class InGameOrder
{
    public const int Backdrop = -3000;

    /// <summary>The landscape and the units in it.</summary>
    public const int Stage = -2800;
    public const int Weather = -2600;

    /// <summary>The table top under the grid and the decks. It leaves with the inventory during the attacks.</summary>
    public const int Table = -2400;

    /// <summary>Gauges, ability lists, badges and the food card.</summary>
    public const int TeamPanel = -2200;

    /// <summary>The grid and the turn button.</summary>
    public const int Grid = -2000;

    /// <summary>The camp and the search.</summary>
    public const int Camp = -1800;

    /// <summary>The combine and sell panels, which cover the camp but neither deck.</summary>
    public const int Workbench = -1600;
    public const int Decks = -1400;

    /// <summary>The title bar and the button that brings a hidden popup back.</summary>
    public const int TitleBar = -1200;
    public const int CutScene = -1000;

    /// <summary>Darkens all of the above during a drag, except where the item can go.</summary>
    public const int DragDimmer = -800;
    public const int DragTooltip = -600;

    // These are orders on Layer.Top, above the popups.
    public const int LinkHint = 10;
    public const int DragCopy = 20;
    public const int HitFlash = 30;
    public const int ValuePopup = 40;
    public const int Ticker = 50;
}
