/*
 * Builds one row of the command list, a card that is a button as a whole and carries two labels,
 * which stay without a command's text until Init fills them.
 */
namespace NinefoldGuild;

public sealed partial class ZidCommandInstance
{
    public static ZidCommandInstance Build()
    {
        var root = new Node("UICommandInstance", 600f, 92f);
        var card = root.PictureButton("btnCard", Look.Card, At.Fill());
        var row = new ZidCommandInstance
        {
            m_txtDesc = card.Label("txtDesc", Look.Note.Left, At.TopRow(8f, 34f, 20f)),
            m_txtCommand = card.Label("txtCommand", Look.Small.Left.In(Look.Blue), At.TopRow(42f, 36f, 20f)),
        };
        // Can be bound before Init, because the handler looks up the row's command only when
        // clicked.
        card.Clicked += row.TouchCommand;
        return root.Add(row);
    }
}
