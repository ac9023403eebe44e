/*
 * Shows the player's options and applies changes as they are made. Init copies the stored values
 * into the controls and enables what the current scene allows. Each slider handler writes its
 * volume into the shared option data, has the sound system take it over, updates its mark and
 * saves. Backup and exit go through a confirmation popup, while a coupon is checked on the spot
 * and recorded as a present. There is no apply step, so closing discards nothing.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The options: volumes, language, backup, coupons and the way out.</summary>
public sealed partial class ZidPopupOption : ZidObjectPopup
{
    public required Slider m_sliderSFX;
    public required Image m_imgSFXButton;
    public required Slider m_sliderBGM;
    public required Image m_imgBGMButton;
    public required ZidSelectLanguage m_SelectLanguage;
    public required Button m_btnSave;
    public required Image m_imgSaveButton;
    public required Node m_objCoupon;
    public required TextField m_InputFieldCoupon;
    public required Button m_btnCoupon;
    public required Button m_btnExit;
    public required Label m_txtExitTitle;

    static OptionData Options => User.m_OptionData;
    /// <summary>
    /// Backup and coupons depend on this, as coupon messages go to the lobby.
    /// </summary>
    static bool IsInLobby => GameManager.m_eSceneType == SceneType.Lobby;
    static bool IsInRun => GameManager.m_eSceneType == SceneType.InGame;

    public static ZidPopupOption CreateOption() =>
        Popups.OpenPopup<ZidPopupOption>(PopupType.Option, popup => popup.Init(), isPossibleBack: false);

    /// <summary>
    /// Run on each opening, as the scene decides the exit caption, the coupon section and the save
    /// button.
    /// </summary>
    public override void Init()
    {
        Texts.SetText(m_txtExitTitle, IsInRun ? "co_91" : "co_90");
        // A stored 0.7 puts the slider at 7. Set silently, because a change event would play a
        // sound and save the options just for opening the window.
        m_sliderSFX.SetSilently(m_sliderSFX.MaxValue * Options.m_fSFXVolume);
        m_sliderBGM.SetSilently(m_sliderBGM.MaxValue * Options.m_fBGMVolume);
        m_SelectLanguage.Init(useResolutionPos: false);
        m_SelectLanguage.OpenAction();
        m_objCoupon.SetActive(IsInLobby);
        UpdateSFX();
        UpdateBGM();
        UpdateSave();
        if (GameManager.GetClientType() == ClientType.Develop)
            Options.m_TestSaveData.ShowTestData();
    }

    void UpdateSFX() => SetButtonImage(m_imgSFXButton, GetSliderFace(Options.m_fSFXVolume));

    void UpdateBGM() => SetButtonImage(m_imgBGMButton, GetSliderFace(Options.m_fBGMVolume));

    /// <summary>
    /// Also the cancel step of the backup question, where it enables the button again.
    /// </summary>
    public void UpdateSave() => SetEnableSave(IsInLobby);

    void SetEnableSave(bool enable)
    {
        m_btnSave.Interactable = enable;
        SetButtonImage(m_imgSaveButton, enable ? OptionButtonType.Select : OptionButtonType.Disable);
    }

    static OptionButtonType GetSliderFace(float volume) =>
        volume > 0f ? OptionButtonType.SliderOn : OptionButtonType.SliderOff;

    /// <summary>
    /// The two kinds of face have different prefixes: SliderOn gives "imgOptionSliderOn", Select
    /// gives "btnOptionSelect".
    /// </summary>
    static void SetButtonImage(Image image, OptionButtonType face) =>
        Images.SetImage(
            image,
            face is OptionButtonType.SliderOn or OptionButtonType.SliderOff ? $"imgOption{face}" : $"btnOption{face}"
        );

    void OnSlideSFXVolume(float value)
    {
        // Once at the old volume and once at the new, so that the step down to silence is heard too.
        Audio.PlaySFX(SFXType.TouchButton);
        // The ambience is switched only when the volume reaches zero or leaves it; a step from 3
        // to 5 just changes the loudness.
        if (ChangeVolume(ref Options.m_fSFXVolume, value, m_sliderSFX))
            Audio.SetTurnAmbience(value > 0f);
        // Weather sounds in a run are updated separately, after the new volume is stored.
        if (IsInRun)
            Battle.m_BattleBGBase?.UpdateWeatherVolume();
        Audio.PlaySFX(SFXType.TouchButton);
        UpdateSFX();
        Saves.SaveData(SaveType.OptionData);
    }

    /// <summary>
    /// One touch sound is enough here, as the effects volume stays the same.
    /// </summary>
    void OnSlideBGMVolume(float value)
    {
        Audio.PlaySFX(SFXType.TouchButton);
        if (ChangeVolume(ref Options.m_fBGMVolume, value, m_sliderBGM))
            Audio.SetTurnBGM(value > 0f);
        UpdateBGM();
        Saves.SaveData(SaveType.OptionData);
    }

    /// <returns>Whether the sound fell silent or came back.</returns>
    static bool ChangeVolume(ref float volume, float value, Slider slider)
    {
        // Must be read before the next line overwrites the volume.
        bool wasOn = volume > 0f;
        // Writes through the reference into the option data: step 3 of 10 stores 0.3.
        volume = value / slider.MaxValue;
        Audio.SyncVolumeByOption();
        // From 0 to 3 gives true, from 3 to 5 false, from 3 to 0 true.
        return wasOn != value > 0f;
    }

    void TouchSave()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.CloudSave).SetOkAndCancelButton(SetCloudSave, UpdateSave);
        // Disabled while the question is open. Cancelling restores it through UpdateSave;
        // confirming starts the cloud save and leaves it disabled here.
        SetEnableSave(false);
    }

    static void SetCloudSave() => Social.StartCloudData(SocialProcessType.Save);

    void TouchCoupon()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // Typed case doesn't matter: "ABC" is looked up as "abc". The invariant form keeps that
        // the same under every system language.
        string code = m_InputFieldCoupon.Text.ToLowerInvariant();
        if (code == "")
            return;
        // An unknown code stays in the field, so that a typing error can be corrected.
        if (Tables.GetCouponData(code) is not { } coupon)
        {
            Lobby.SetIngameInfo(IngameInfoType.InvalidCouponCode);
            return;
        }

        // A known code is cleared even if the present turns out to be recorded already.
        m_InputFieldCoupon.Text = "";
        // The check is on the product, not the code, so two codes for the same product count as
        // one.
        if (User.m_CommonUserData.GetIsAcquirePresent(coupon.m_eProductType))
        {
            Lobby.SetIngameInfo(IngameInfoType.AlreadyUseCouponCode);
            return;
        }
        // Recorded as not yet taken; the lobby's present button is then refreshed to match.
        User.m_CommonUserData.SetAcquirePresent(coupon.m_eProductType, taken: false);
        ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.AddPresent);
        Lobby.m_UIUnitSetting?.UpdatePresentButton();
    }

    void TouchExit()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // Leaving a run has its own question; elsewhere a confirmation ends the game.
        if (IsInRun)
            ZidPopupCommon.AskExitIngame();
        else
            ZidPopupCommon
                .CreateCommonPopup(CommonPopupDescType.EndGame)
                .SetOkAndCancelButton(ZidGameManager.SetGameEnd);
    }

    static void TouchCloseOption()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ClosePopupByManager();
    }

    static void TouchEnableDevMode()
    {
        if (GameManager.GetClientType() != ClientType.Develop)
            return;
        GameManager.m_bEnableDevMode = true;
        // The test data lives in the option data, which is why the options are saved at the end.
        Options.m_TestSaveData.SetTestData();
        Options.m_TestSaveData.ShowTestData();
        Saves.SaveData(SaveType.OptionData);
    }
}
