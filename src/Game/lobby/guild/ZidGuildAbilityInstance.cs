/*
 * Shows one guild ability as a card and spends guild points on it. CreateGuildAbilityInstance
 * makes the card and Init binds it to an ability ID, fills in the fixed picture and texts, then
 * calls UpdateInfo for whatever depends on the account. A press on either spend button goes
 * through TouchSpend to SetUpgrade, which pays, records the points and has the guild screen and
 * the hub refresh themselves. That refresh comes back to this card through UpdateInfo, so
 * SetUpgrade does not redraw the level itself.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One guild ability: a pennant that unrolls with its level, and the buttons that raise it.</summary>
public sealed partial class ZidGuildAbilityInstance : ZidObjectActionBase
{
    const int LargeStep = 10;

    static readonly Vector2 TuckedAway = new(-100f, 0f);

    public required Node m_objBase;
    public required Label m_objTag;
    public required Image m_imgGuildAbility;
    public required Label m_txtGuildAbilityName;
    public required Label m_txtGuildAbilityMax;

    /// <summary>Rests at its parent's origin.</summary>
    public required Node m_objAddExpSet;

    /// <summary>The figures of the empty sockets, hidden while the buttons sit on them.</summary>
    public required Node[] m_objSocketCaptions;
    public required Button m_btnAddExp;
    public required Button m_btnAddExp_10;
    public required Node m_objUpgradeReddot;
    public required ZidObjectGauge m_objObjectGauge;
    public int m_iGuildAbilityID;

    /// <summary>
    /// Starts true to match the layout, where the buttons are in place and the captions hidden. The
    /// first call with true therefore changes nothing, while the first with false plays the move
    /// away.
    /// </summary>
    bool m_bEnableAddExpSet = true;

    static CommonUserData Account => User.m_CommonUserData;

    /// <summary>
    /// Looked up by the current ID at each use, and null when the table has no such ability, in
    /// which case the callers leave without drawing.
    /// </summary>
    GuildAbilityData? Row => Tables.GetGuildAbilityData(m_iGuildAbilityID);
    int UsablePoints => Account.GetPossibleUseGuildPointForGuildAbility(m_iGuildAbilityID);

    public static ZidGuildAbilityInstance CreateGuildAbilityInstance(Node parent, int guildAbilityId)
    {
        var row = Prefabs.Create<ZidGuildAbilityInstance>(parent);
        row.Init(guildAbilityId);
        return row;
    }

    public void UpdateInfo()
    {
        if (Row is not { } row)
            return;

        int usable = UsablePoints;
        SetEnableAddExpSet(usable > 0);
        // Each button is judged by its own cost. With 4 usable points, +1 is bright and can be
        // pressed, while +10 is at half strength and cannot.
        foreach (var (button, cost) in (ReadOnlySpan<(Button, int)>)[(m_btnAddExp, 1), (m_btnAddExp_10, LargeStep)])
            (button.Interactable, button.Node.Alpha) = (usable >= cost, usable >= cost ? 1f : 0.5f);
        // Comes after the two steps above because it reads the flag and the buttons' Interactable
        // that they set.
        UpdateButtonRedDotAndAnimation();

        int level = Account.GetGuildAbilityPoint(m_iGuildAbilityID);
        // Level 0 skips the division, and the cast keeps the fraction that dividing two integers
        // would drop.
        float share = level > 0 ? (float)level / row.m_iMaxLevel : 0f;
        var tag = m_objTag.Node.Parent;
        ZidTextManager.SetTextNum(m_objTag, level);
        m_objObjectGauge.SetNowValue(level, true);
        StopAllAction(tag);
        // The offset is measured from the middle of the gauge, so the tag follows the lower edge
        // of the cloth. With a gauge 104 high, level 0 gives 52 (the top), level 5 of 20 gives
        // 0.25 * 104 = 26, and the full level gives -52.
        SetLocalMove(
            tag,
            new Vector2(0f, (0.5f - share) * m_objObjectGauge.Node.Height),
            GUILD_ABILITY_GAUGE_ACTION_TIME
        );
    }

    /// <summary>
    /// Restarts the motions from the state that UpdateInfo last left, without reading the account
    /// again. The guild screen calls it alone each time it opens.
    /// </summary>
    public void UpdateButtonRedDotAndAnimation()
    {
        m_objUpgradeReddot.SetActive(m_bEnableAddExpSet);
        LobbyKit.Animate(m_btnAddExp, UIAnimationType.LeftAndRight, m_btnAddExp.Interactable);
        LobbyKit.Animate(m_btnAddExp_10, UIAnimationType.RightAndLeft, m_btnAddExp_10.Interactable);
        LobbyKit.Animate(m_objUpgradeReddot, UIAnimationType.UpAndDown);
    }

    /// <summary>Spends all of the points or none.</summary>
    public void SetUpgrade(int points)
    {
        // The payment stands last, so nothing is taken when there is no hub or the usable points
        // fall short.
        if (Lobby.m_UIUnitSetting is not { } hub || UsablePoints < points || !User.Pay(ValueType.GuildPoint, points))
            return;

        Account.AddGuildAbilityPoint(m_iGuildAbilityID, points);
        // Goes through the guild screen to refresh its whole set of cards, since the payment can
        // also change what the others can afford.
        hub.m_UnitSetting_Guild.UpdateGuildAbilityInstance();
        hub.m_UnitSetting_Guild.UpdateInfo();
        hub.UpdateInfo();
        hub.UpdateRedDot(LobbyStateType.UnitSetting_Guild);
        ZidUtil.SetDefaultScaleAction(this, m_objBase, 1f, 1.15f);
        Effects.PlayEffect("effHighlight", this, layer: SORTING_LAYER_NAME_TOP);
        // Saved after both the payment and the added points, so that the two are stored together.
        Saves.SaveUserData();
        if (Account.GetUseGuildAbilityPoint() >= ZidCalculateUtil.GetMinGuildPoitForChallenge())
            Tutorial.ActiveTutorialTrigger(TriggerType.OpenChallengeStage);
    }

    void Init(int guildAbilityId)
    {
        // Set before anything else, because Row and UsablePoints look things up by it.
        m_iGuildAbilityID = guildAbilityId;
        if (Row is not { } row || Tables.GetAbilityData(row.m_iAbilityID) is not { } ability)
            return;

        Images.SetImage(m_imgGuildAbility, row.m_strImage);
        Texts.SetText(m_txtGuildAbilityName, ability.m_strName);
        Texts.SetText(m_txtGuildAbilityMax, "ui_guild_max", ZidTextManager.GetTextNum(row.m_iMaxLevel));
        // The range has to be known before UpdateInfo sets the level on the gauge.
        m_objObjectGauge.Init(0, row.m_iMaxLevel);
        m_objObjectGauge.SetGaugeAnimationTime(GUILD_ABILITY_GAUGE_ACTION_TIME);
        UpdateInfo();
    }

    void SetEnableAddExpSet(bool enable)
    {
        // Without this return, a refresh that changes nothing would start the slide and the fade
        // over again.
        if (enable == m_bEnableAddExpSet)
            return;

        m_bEnableAddExpSet = enable;
        StopAllAction(m_objAddExpSet);
        SetLocalMove(m_objAddExpSet, enable ? Vector2.Zero : TuckedAway, UI_OPEN_ACTION_TIME);
        this.FadeActive(m_objAddExpSet, enable, UI_OPEN_ACTION_TIME);
        // A button that fades or slides over its socket would show the socket's figure beside its own.
        foreach (var caption in m_objSocketCaptions)
        {
            // Cancels a delayed show left from an earlier call, which could otherwise bring the
            // figures up under buttons that have since returned. When the buttons leave, the
            // figures wait as long as the slide takes.
            StopAllAction(caption);
            caption.SetActive(false);
            if (!enable)
                SetDelayActive(caption, true, UI_OPEN_ACTION_TIME);
        }
    }

    void TouchUpgrade() => TouchSpend(1);

    void TouchUpgrade_10() => TouchSpend(LargeStep);

    void TouchSpend(int points)
    {
        // Sounds for the press itself, even if SetUpgrade then refuses to spend.
        Audio.PlaySFX(SFXType.TouchButton);
        SetUpgrade(points);
    }

    void TouchAbilityInfo()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        if (Row is not { } row)
            return;
        var (value, rate) = Account.GetGuildAbilityValueAndRate(m_iGuildAbilityID);
        ZidPopupCommonInfo.CreateCommonInfoPopupForAbility(row.m_iAbilityID, value, 0, (rate, row.m_iAbilityValueGap));
    }
}
