/*
 * Shows a contracted hero's level, stars and star pieces, and opens the upgrade popup.
 * CreateDeckUnitInstance passes the unit ID to Init, sets the badge's options and then draws the
 * values through UpdateInfo. Owned looks the hero up afresh at each read, so a change in the user
 * data appears after the next update. UpdateRedDot can refresh the two marks alone.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The card of a hero under contract, with their stars and the way to spend them.</summary>
public sealed partial class ZidDeckUnitInstance : ZidUnitCard
{
    public required Label m_txtStar;
    public required ZidNumInfo m_NumInfoStar;
    public required Label m_txtStarPiece;
    public required Button m_btnUpgrade;
    public required Node m_objUpgradeReddot;
    public required Node m_objNew;

    /// <summary>
    /// Both conditions are read from current data, so joining the party or losing the contract
    /// takes effect without a refresh.
    /// </summary>
    public bool m_bPossibleSelect => !IsInParty && User.GetIsContractUnitID(m_iUnitID);

    protected override bool JoinsAsContracted => true;

    HaveUnitData? Owned => User.GetHaveUnitData(m_iUnitID);

    public static ZidDeckUnitInstance CreateDeckUnitInstance(Node parent, int unitId)
    {
        var card = Prefabs.Create<ZidDeckUnitInstance>(parent);
        card.Init(unitId);
        card.m_NumInfoStar.UpdateNumOption(true, false, false, false);
        card.UpdateInfo(direct: true);
        return card;
    }

    public override void UpdateInfo(bool direct = false)
    {
        // With no owned data or no unit data the card keeps what it shows, and the base update is
        // skipped too.
        if (Owned is not { } owned || owned.GetUnitData() is not { } unit)
            return;

        var (pieces, needed) = owned.GetProcessNowAndMaxStarPiece();
        ZidTextManager.SetTextOrigin(
            m_Face.Name,
            LobbyKit.WithLevel(owned.GetNowLevel(), Texts.GetText(unit.m_strName))
        );
        ZidTextManager.SetTextNum(m_txtStar, owned.GetTotalStarNum());
        ZidTextManager.SetTextOrigin(m_txtStarPiece, ZidTextManager.GetTextFraction(pieces, needed));
        m_NumInfoStar.SetNum(owned.GetPossibleUseStarNum(), noAnimation: true, noScale: true);
        m_btnSelect.Interactable = m_btnUpgrade.Interactable = owned.m_bContract;
        UpdateRedDot();
        base.UpdateInfo(direct);
    }

    public void UpdateRedDot()
    {
        // Comparing with true turns the null of a missing hero into false, which leaves the dot
        // off.
        m_objUpgradeReddot.SetActive(Owned?.GetIsPossibleUseStar() == true);
        m_objNew.SetActive(Owned is { m_bIsNewContract: true });
    }

    public override void UpdateButtonAction()
    {
        base.UpdateButtonAction();
        // The button's animation follows the red dot's active state, so UpdateRedDot has to run
        // before this for it to match the current stars.
        LobbyKit.Animate(m_btnUpgrade, UIAnimationType.ScaleUpAndDown, m_objUpgradeReddot.IsActive);
        LobbyKit.Animate(m_objUpgradeReddot, UIAnimationType.UpAndDown);
    }

    void TouchUpgrade()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupUnitUpgrade.CreatePopupUnitUpgrade(m_iUnitID, forInfo: false);
    }
}
