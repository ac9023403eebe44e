/*
 * Shows any known bag, owned or not, as a small picture that opens the bag's info popup. Init
 * fixes the bag and its picture, and UpdateInfo can be called alone when ownership or equipment
 * changes.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A bag's picture, marked if the bag is equipped or not owned.</summary>
public sealed partial class ZidBagPortrait : ZidObjectActionBase
{
    public required Image m_imgBag;
    public required Image m_imgDim;
    public required Image m_imgState;
    public int m_iBagID;

    public static ZidBagPortrait CreateBagPortrait(Node parent, int bagId)
    {
        var portrait = Prefabs.Create<ZidBagPortrait>(parent);
        portrait.Init(bagId);
        return portrait;
    }

    public void Init(int bagId)
    {
        // An unknown id leaves the portrait as it was.
        if (User.GetBagData(bagId) is not { } bag)
            return;
        m_iBagID = bagId;
        Images.ShowImage(m_imgBag, bag.m_strImage ?? "");
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        // Not owning the bag is an ordinary case here, so the lookup is told not to log it.
        bool isOwned = User.GetHaveBagData(m_iBagID, useLog: false) is not null;
        m_imgDim.SetActive(!isOwned);
        // Being unowned wins over being equipped, and an owned bag that is not equipped gets an
        // invisible image.
        Images.SetImage(
            m_imgState,
            !isOwned ? "imgDeckItemLock"
                : User.GetIsEquipBagID(m_iBagID) ? "imgDeckBagReady"
                : ZidImageManager.Invisible
        );
    }

    void TouchBag()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupBagInfo.CreateBagInfoPopup(m_iBagID);
    }
}
