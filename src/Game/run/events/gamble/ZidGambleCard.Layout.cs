namespace NinefoldGuild;

public sealed partial class ZidGambleCard
{
    public static ZidGambleCard Build()
    {
        var root = new Node("UIGambleCard", 144f, 196f);
        var face = root.Image("imgCardFront", "imgGambleWin", At.Fill());
        face.Node.RotationY = 90f;
        var back = root.PictureButton("btnCard", "imgGambleBack", At.Fill());
        var card = new ZidGambleCard
        {
            m_imgCardFront = face,
            m_btnCard = back,
            // Until the stake is paid the card lies face down under a veil: a padlock would say it never opens.
            m_imgLock = back.Image("imgLock", "imgGambleLock", At.Fill()),
        };
        back.Clicked += card.TouchOpenCard;
        return root.Add(card);
    }
}
