/*
 * Plays the logo as a timeline laid out in one go: OpenAction queues the fades and the delayed
 * calls, each timed from the moment it runs. The last of them changes to the lobby scene.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Fades the logo in and out, then goes on to the lobby.</summary>
public sealed partial class ZidLogo : ZidObjectResolutionActionUI
{
    const float FadeTime = 0.5f;
    const float FadeInAt = 0.5f;
    const float FadeOutAt = 3f;
    const float LeaveAt = 4.2f;

    /// <summary>What is left when the logo has faded. The title starts from the same picture.</summary>
    public required Node m_objBackBG;
    public required Node m_objLogoBG;
    public required Node m_objLogo;
    public required Label m_txtName;

    public void Init() => InitActionUI(UIActionType.None, UIActionType.None);

    public override void OpenAction()
    {
        base.OpenAction();
        Texts.SetText(m_txtName, "ui_logo_name");
        foreach (var part in (Node[])[m_objLogo, m_objLogoBG])
        {
            SetFadeUI(part, 0f);
            SetFadeUI(part, 1f, FadeTime, FadeInAt);
            SetFadeUI(part, 0f, FadeTime, FadeOutAt);
        }
        if (ZidLogoManager.IsRestart)
            SetDelayFunc(CloseCahngeMapCurtain, FadeInAt);
        // The picture turns opaque at 1 s, just as the paper in front of it finishes its fade (0.5
        // + 0.5), so the switch is not seen. The fade from 3 s to 3.5 s uncovers it.
        SetFadeUI(m_objBackBG, 1f, delay: FadeInAt + FadeTime);
        SetDelayFunc(ChangeLobby, LeaveAt);
    }

    static void CloseCahngeMapCurtain() => Logo.SetChangeMapCurtain(UIState.Close, forLoading: true);

    static void ChangeLobby() => GameManager.ChangeScene(SceneType.Lobby, SubSceneType.None, useCurtain: false);
}
