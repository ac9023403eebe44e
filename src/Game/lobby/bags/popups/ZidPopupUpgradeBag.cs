/*
 * Runs a gamble in which bag points are staked on a slider for a chance to raise the equipped
 * bag's level. UpdateInfo reads the bag and the purse, sets the slider's range and puts the stake
 * back to 0. Slider events pass through UpdateSlideBagPoint to SetUseBagPoint, which stores the
 * stake and refreshes the cost, rate, button and guide. UpgradeBag pays the stake, rolls against
 * the stored rate, then starts over with UpdateInfo and saves. Sliding has no effect until the
 * opening animation is done.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A try at raising the equipped bag by a level. The more bag points are staked, the likelier it is.</summary>
public sealed partial class ZidPopupUpgradeBag : ZidObjectPopup
{
    /// <summary>A space's width between the words about a point and the odds that it buys.</summary>
    const float WordGap = 8f;

    /// <summary>
    /// The order here is the order of the lines in the effects text.
    /// </summary>
    static readonly UpgradeBagType[] Slots =
    [
        UpgradeBagType.AddFirstItem,
        UpgradeBagType.AddSecondItem,
        UpgradeBagType.AddThirdItem,
        UpgradeBagType.AddBagDurability,
    ];

    public required ZidCurrencyInfo m_CurrencyInfo;
    public required ZidDeckBagInstance m_DeckBagInstance;
    public required ZidActionNum m_ActionNumRate;
    public required Label m_txtUpgradeDesc;
    public required Button m_btnOk;
    public required ZidCostInfo m_CostInfo;
    public required Label m_txtUpgradeBagGuide;
    public required Slider m_sliderBagPoint;
    public required Label m_txtNowBagPoint;
    public required ZidNumInfo m_MaxBagPoint;
    public required Node m_objBagPointStepPos;
    public required Label m_txtBagPointInfo;
    public required Label m_txtPerPoint;

    /// <summary>
    /// The odds shown are also the odds rolled, so this must be up to date with the stake and the
    /// bag's level before UpgradeBag runs.
    /// </summary>
    public int m_iUpgradeRate;
    public int m_iUseBagPoint;

    /// <summary>
    /// Becomes true in OpenActionComplete. Until then every slider event counts as a stake of 0.
    /// </summary>
    bool m_bPossibleSlide;
    /// <summary>
    /// The largest stake allowed by the bag's level and the points held. It is both the slider's
    /// maximum and the clamp's upper limit.
    /// </summary>
    int m_iiPossibleUseBagPoint;

    public static ZidPopupUpgradeBag CreateUpgradeBagPopup() =>
        Popups.OpenPopup<ZidPopupUpgradeBag>(PopupType.UpgradeBag, popup => popup.Init());

    public override void Init()
    {
        ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, m_sliderBagPoint.Handle);
        m_CurrencyInfo.Init(ValueType.BagPoint);
        m_MaxBagPoint.UpdateNumOption(false, false, false, false);
        UpdateInfo();
    }

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        m_bPossibleSlide = true;
        Tutorial.ActiveTutorialTrigger(TriggerType.EnterUpgradeBagPopup);
    }

    public void UpdateCurrency() => m_CurrencyInfo.UpdateCurrency();

    /// <summary>
    /// A slot without an upgrade is still described, with zeros passed for its two numbers, so the
    /// text has one entry for each slot.
    /// </summary>
    static string Describe(HaveBagData bag, UpgradeBagType slot) =>
        bag.GetUpgradeBagData(slot)?.GetUpgradeBagDesc() ?? UpgradeBagData.GetUpgradeBagDesc(slot, 0, 0);

    /// <summary>
    /// Comparing with true also covers having no equipped bag, where the left side is null. A stake
    /// of 0 is refused even when the bag can be upgraded.
    /// </summary>
    bool GetIsPossibleUpgradeBag() =>
        BagViews.EquippedBag?.GetIsPossibleUpgrade() == true
        && m_iUseBagPoint > 0
        && PlayerValues.GetIsEnoughCurrency(ValueType.BagPoint, m_iUseBagPoint);

    /// <summary>
    /// Runs on opening and after each paid try, since a try changes the points held and perhaps the
    /// level, and the slider's range depends on both.
    /// </summary>
    void UpdateInfo()
    {
        if (BagViews.EquippedBag is not { } bag)
            return;
        m_DeckBagInstance.Init(bag.m_iBagID, DeckBagType.Info);
        ZidTextManager.SetTextOrigin(
            m_txtUpgradeDesc,
            string.Join('\n', Slots.Select(slot => Describe(bag, slot))).OnPaper()
        );

        int level = bag.GetBagLevel();
        // A point buys a share of the odds with a fraction in it, which a whole number would round away.
        float ratePerPoint = ZidCalculateUtil.CalcurateBagUpgradeRateByOnePoint(level);
        ZidTextManager.SetTextOrigin(
            m_txtBagPointInfo,
            ZidTextManager.GetTextNum(ratePerPoint, useMark: true, suffix: "%")
        );
        PlaceBagPointInfo();
        m_sliderBagPoint.MaxValue = m_iiPossibleUseBagPoint = ZidCalculateUtil.CalcuratePossibleUseBagPoint(
            level,
            User.GetCurrency(ValueType.BagPoint)
        );
        m_sliderBagPoint.SetSilently(0f);
        m_MaxBagPoint.SetNum(m_iiPossibleUseBagPoint);
        SetStepMarks(m_iiPossibleUseBagPoint);
        // Called directly because UpdateSlideBagPoint skips an unchanged stake: on opening the
        // stake is 0 already, and the rate, cost and button would stay unfilled.
        SetUseBagPoint(0);
    }

    /// <summary>
    /// Sets the odds that a point buys a space after the words that say so, whatever their length. The words carry
    /// their own punctuation, which is not the same in every language.
    /// </summary>
    void PlaceBagPointInfo()
    {
        // The text must be set before its width is read. A width of 120.3 gives 121 + 1 + 8 = 130,
        // so the odds start at 62 + 130 = 192.
        Texts.SetText(m_txtPerPoint, "ui_bag_per_point");
        // A little room over the words' own width, so that the last letter is not clipped, and a space after it.
        float words = MathF.Ceiling(m_txtPerPoint.PreferredWidth) + 1f + WordGap;
        m_txtPerPoint.Node.Place(At.Left(PurseTextLeft, words, 48f));
        m_txtBagPointInfo.Node.Place(At.Left(PurseTextLeft + words, 200f, 48f));
    }

    void SetUseBagPoint(int stake)
    {
        // Stored first, because the rate and the button's state are worked out from this field.
        m_iUseBagPoint = stake;
        ZidTextManager.SetTextNum(m_txtNowBagPoint, stake);
        m_CostInfo.Init(ValueType.BagPoint, stake);
        if (BagViews.EquippedBag is not { } bag)
            return;
        UpdateUpgradeRate(bag);
        UpdateUpgradeButtonAndGuide(bag);
    }

    void UpdateUpgradeRate(HaveBagData bag)
    {
        // Worked out even at the highest level, where the label shows a grey word in place of the
        // percentage.
        m_iUpgradeRate = ZidCalculateUtil.CalcurateUpgradeBagRate(bag.GetBagLevel(), m_iUseBagPoint);
        if (bag.GetIsBagMaxLevel())
            m_ActionNumRate.SetValueOrigin(Texts.GetText("ui_max"), ColorType.Gray);
        else
            m_ActionNumRate.SetValue(m_iUpgradeRate, ColorType.Grade, force: true, suffix: "%");
    }

    void UpdateUpgradeButtonAndGuide(HaveBagData bag)
    {
        m_btnOk.Interactable = GetIsPossibleUpgradeBag();
        // The highest level is tested first, so a finished bag gets its own message whether or not
        // points are left.
        BagViews.SetGuide(
            m_txtUpgradeBagGuide,
            bag.GetIsBagMaxLevel() ? "co_263"
                : User.GetCurrency(ValueType.BagPoint) > 0 ? "co_58"
                : "co_59"
        );
    }

    void UpdateSlideBagPoint(float value, bool snap)
    {
        // Adding 0.5 before the cast rounds to the nearest point: 2.4 gives 2 and 2.5 gives 3. The
        // clamp holds the result between 0 and the largest stake.
        int stake = m_bPossibleSlide ? Math.Clamp((int)(value + 0.5f), 0, m_iiPossibleUseBagPoint) : 0;
        // During a drag the handle may rest between two steps. Only on release is it moved onto
        // the whole stake.
        if (snap)
            m_sliderBagPoint.SetSilently(stake);
        // A drag reports many fractions of the same step, and the labels are refreshed only when
        // the whole number changes.
        if (stake != m_iUseBagPoint)
            SetUseBagPoint(stake);
    }

    void OnSlideBagPoint(float value) => UpdateSlideBagPoint(value, snap: false);

    void OnPointerUpBagPoint() => UpdateSlideBagPoint(m_sliderBagPoint.Value, snap: true);

    void OnPointerDownBagPoint()
    {
        if (m_bPossibleSlide)
            Audio.PlaySFX(SFXType.TouchButton);
    }

    void UpgradeBag()
    {
        // The conditions are checked again before paying. If Pay refuses, nothing has changed yet
        // and the method can simply stop.
        if (!GetIsPossibleUpgradeBag() || !User.Pay(ValueType.BagPoint, m_iUseBagPoint))
            return;

        // The stake is already spent, whatever the roll gives. The level is raised only after a
        // winning roll, and a null step takes the failure branch as well.
        if (ZidUtil.GetIsPossibleRate(m_iUpgradeRate) && BagViews.EquippedBag?.AddUpgradeBagData() is { } step)
        {
            BagViews.Celebrate(step, m_DeckBagInstance);
            BagViews.Screen?.UpdateDeck(updateInstance: true, sort: true);
        }
        else
        {
            SetShake(m_DeckBagInstance, UI_OPEN_ACTION_TIME);
            Effects.PlayEffectByParentTop("effBrokenItem", m_DeckBagInstance);
        }
        // Must come after the roll, because it sets the stake to 0 and replaces the rate that the
        // roll uses.
        UpdateInfo();
        Saves.SaveUserData();
    }

    void TouchOk()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        UpgradeBag();
    }
}
