namespace NinefoldGuild;

public static partial class ZidUtil
{
    public static Dictionary<int, (Node Cell, MapBoardOption Option)> GetMapBoardPosObjectByMapBoardSet(Node? layout) =>
        []; // TODO

    public static Dictionary<int, (Node Cell, MapBoardOption Option)> GetGlobalMapBoardPosObjectByMapBoardSet(
        Node? layout
    ) => []; // TODO
}
