namespace NinefoldGuild;

/// <summary>Marks a cell of a board layout as part of the rival's path.</summary>
public sealed class ZidMapBoardOption : Component
{
    public MapBoardOption m_eMapBoardOption;
}
