/*
 * Adds a recruit's parts to the shared card face: a footer with level, trust and wins, a contract
 * mark, and a contract tag that can be pressed.
 */
namespace NinefoldGuild;

public sealed partial class ZidRecruitUnitInstance
{
    public static ZidRecruitUnitInstance Build()
    {
        var face = BuildFace("UIRecruitUnitInstance", Look.Card);
        // An inset of 18 and a height of 52 reach 70 units up, inside the lowest 72 that the face
        // leaves to each kind of card.
        var footer = face.Paper.Image("imgFooter", Look.PaperWell, At.BottomRow(18f, 52f, 10f));
        footer.Image("imgWins", "imgIcon_WinNumForUnit", At.Right(40f, 36f, 36f));
        var caption = face.Main.PictureButton("btnContractCaption", null, At.TopLeft(-6f, -16f, 160f, 64f));
        // The button reaches below the tag, so that it is big enough to press; the tag is what is shown.
        var tag = caption.Image("imgTag", "imgLobbyTagViolet", At.Top(6f, 156f, 40f));
        tag.Label("txtCaption", Look.Small.Outlined, At.Fill(8f, 0f, 8f, 2f), "ui_party_contract_quest");
        // This handler is static and needs nothing from the card, so it can be attached before the
        // component is made.
        caption.Clicked += TouchContractCaption;

        return face.Root.Add(
            new ZidRecruitUnitInstance
            {
                m_Face = face,
                m_txtLevel = footer.Label("txtLevel", Look.Small, At.Left(4f, 68f, 40f)),
                m_imgTrust = footer.Image("imgTrust", null, At.Left(76f, 40f, 40f)),
                m_NumInfoWinNum = footer.NumBadge("numWins", At.Right(4f, 40f, 40f)),
                m_imgContract = face.Paper.Image("imgContract", "imgIcon_ContractUnit", At.TopLeft(8f, 94f, 52f, 52f)),
                m_objContractCaption = caption,
                m_imgContractTag = tag,
            }
        );
    }
}
