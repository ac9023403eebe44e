/*
 * Shows a short announcement and sets the time after which it may close itself. CreateIntroPopup
 * only creates the popup and calls Init, which picks picture, caption, sound and closing time and
 * makes both pages transparent. OnStart then runs OpenAction, which fades in the first page and,
 * for a battle, swaps it for the weather page after PageTime. Init must therefore come before the
 * start, because OpenAction relies on the type and the zero alphas it sets.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A picture with a caption that announces a run, a battle, a camp event or the way home, then closes itself.</summary>
public sealed partial class ZidPopupIntro : ZidObjectPopup
{
    /// <summary>How long a page stays. A battle has two: the enemy, then the weather.</summary>
    const float PageTime = 1f;

    public required Node m_objIntro;
    public required Image m_imgIntro;
    public required Label m_txtIntro;
    public required Node m_objEnemyUnit;
    public required Image m_imgEnemyUnit;
    public required Label m_txtEnemyUnit;
    public required Node m_objWeather;
    public required Image m_imgWeatherIcon;
    public required Label m_txtWeatherName;
    public required Label m_txtWeatherInfo;
    public IntroType m_eIntroType;

    /// <summary>
    /// Kept from Init until the opening ends, when OpenActionComplete acts on it.
    /// </summary>
    bool m_bClearWeather;

    /// <summary>The banner opens by itself when it starts.</summary>
    public static ZidPopupIntro CreateIntroPopup(IntroType type, bool clearWeather = false)
    {
        var popup = Popups.CreatePopup<ZidPopupIntro>(PopupType.Intro, isPossibleBack: false);
        popup.Init(type, clearWeather);
        return popup;
    }

    /// <summary>
    /// Turns the event type into an intro type first; the rest is the same path.
    /// </summary>
    public static ZidPopupIntro CreateIntroPopup(EventType type, bool clearWeather = false) =>
        CreateIntroPopup(ZidUtil.ConvertIntroTypeByEventType(type), clearWeather);

    void Init(IntroType type, bool clearWeather)
    {
        (m_eIntroType, m_bClearWeather) = (type, clearWeather);
        var stage = User.GetPlayStageData();
        // Only a battle reads the map; for other types it stays null, which also means no enemy
        // card and a single page time.
        var map = type == IntroType.Battle ? stage.GetMapData(stage.m_iPlayMapPos) : null;
        // The second value is a text ID, and for a battle the map's name serves as one. A battle
        // without map data falls through to the empty case.
        var (picture, captionId, sound) = type switch
        {
            IntroType.Intro => ("imgIntro_Start", "co_208", SFXType.Intro),
            IntroType.Battle when map is not null => ("imgIntro_Battle", map.m_strName, SFXType.MapStart),
            IntroType.EventShop => ("imgIntro_Shop", "co_18", SFXType.Event),
            IntroType.EventGamble => ("imgIntro_Gamble", "co_22", SFXType.Event),
            IntroType.EventAcquire => ("imgIntro_Acquire", "co_209", SFXType.Event),
            IntroType.Village => ("imgIntro_Village", "co_231", SFXType.Event),
            _ => ("", "", SFXType.None),
        };
        // The empty case leaves picture and caption untouched and plays no sound.
        if (picture != "")
        {
            Images.SetImage(m_imgIntro, picture);
            Texts.SetText(m_txtIntro, captionId);
            Audio.PlaySFX(sound);
        }
        // Without a map the unit ID becomes 0, which hides the card.
        SetEnemyInfo(map?.m_iEnemyUnitID ?? 0);
        m_objWeather.SetActive(type == IntroType.Battle);
        if (type == IntroType.Battle)
            SetWeatherInfo();
        // A battle on a known map gets 2, one for each page; the others get 1.
        m_fAutoCloseReadyTime = map is null ? PageTime : 2f * PageTime;
        // OpenAction fades up from here; without it the pages would be visible at once.
        m_objIntro.Alpha = m_objWeather.Alpha = 0f;
    }

    void SetEnemyInfo(int unitId)
    {
        m_objEnemyUnit.IsActive = unitId > 0;
        // All three are needed: a real unit ID, a running battle with an enemy party, and a row
        // for the unit.
        if (
            unitId <= 0
            || BattleRules.CurrentOrNull?.GetPartyData(TeamType.Enemy) is not { } party
            || Tables.GetUnitData(unitId) is not { } unit
        )
            return;
        unit.SetUnitImage(m_imgEnemyUnit, UnitImageType.Dialog);
        // The level is the enemy party's, not the unit's: at level 7 the card reads "Lv.7" and
        // then the unit's name.
        ZidTextManager.SetTextOrigin(m_txtEnemyUnit, $"Lv.{party.m_iLevel} {Texts.GetText(unit.m_strName)}");
    }

    void SetWeatherInfo()
    {
        if (Tables.GetWeatherData(User.GetPlayStageData().m_iNowWeatherID) is not { } weather)
            return;
        Images.SetImage(m_imgWeatherIcon, weather.m_strImage);
        Texts.SetText(m_txtWeatherName, weather.GetWeatherNameTextID());
        // Without an ability row the label keeps the text from the layout.
        if (Tables.GetAbilityData(weather.m_iAbilityID, useLog: false) is { } ability)
            ZidTextManager.SetTextOrigin(m_txtWeatherInfo, ability.GetAbilityDesc(weather.m_iAbilityValue).m_strDesc);
    }

    protected override void OnStart()
    {
        // Opens only from the untouched state, so a popup that was already opened doesn't run its
        // opening twice.
        if (m_ePopupState == PopupState.None)
            OpenAction();
    }

    /// <summary>
    /// Replaces the opening with fades: the popup goes straight to its position and counts as open.
    /// </summary>
    public override void OpenAction()
    {
        (m_ePopupState, Node.Position) = (PopupState.Open, m_vPos);
        SetFadeUI(m_objIntro, 1f, POPUP_OPEN_ACTION_TIME);
        if (m_eIntroType == IntroType.Battle)
        {
            // Queued behind the first fade of the same node, so the opening time has to stay below
            // PageTime, or the two would overlap. The weather comes up as the picture goes.
            SetFadeUI(m_objIntro, 0f, POPUP_OPEN_ACTION_TIME, PageTime);
            SetFadeUI(m_objWeather, 1f, POPUP_OPEN_ACTION_TIME, PageTime);
        }
        // Runs when the first page is fully in, while a battle's weather page is still to come.
        SetDelayFunc(OpenActionComplete, POPUP_OPEN_ACTION_TIME);
        OpenBackAction();
    }

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        // Waits until the banner has faded in; outside a battle there is nothing to clear.
        if (m_bClearWeather)
            BattleOrNull?.m_BattleBGBase?.ClearWeather();
    }

    /// <summary>
    /// Deliberately empty: the banner closes without the usual sound.
    /// </summary>
    public override void PlayCloseActionSound() { }
}
