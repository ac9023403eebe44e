/*
 * Builds one answer of a dialog as a button that fills its whole row, with pictures, text, dimmer
 * and a place for the price inside it.
 */
namespace NinefoldGuild;

public sealed partial class ZidDialogChoice
{
    /// <summary>
    /// ZidPopupDialog sizes the places for its choices by this too.
    /// </summary>
    public const float Height = 92f;

    public static ZidDialogChoice Build()
    {
        var root = new Node("UIDialogChoice", 624f, Height);
        var button = root.BlankButton("btnChoice", Look.Plain, At.Fill());
        // The dimmer starts hidden; UpdateEnableDialogChoice shows it while the price cannot be
        // met.
        var choice = new ZidDialogChoice
        {
            m_btnChoice = button,
            m_imgIcon = button.Image("imgIcon", null, At.Left(22f, 56f, 56f, 3f)),
            m_imgSub = button.Image("imgSub", null, At.BottomLeft(56f, 12f, 36f, 36f)),
            m_txtDescForNormal = button.Label("txtDesc", Look.Heading.Left, At.Fill(100f, 6f, 150f, 12f)),
            m_imgDim = button.Image("imgDim", Look.Round, At.Fill(3f), Look.Night with { A = 0.3f }).Hidden(),
            m_objCostPos = button.Group("objCostPos", At.Right(84f, 0f, 0f, 3f)),
        };
        button.Clicked += choice.TouchChoice;
        return root.Add(choice);
    }
}
