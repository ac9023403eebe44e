/*
 * Shows the equipped bag's picture, fading it in on creation and out before it destroys itself.
 * UpdateModel can be called again to swap the picture for the same bag.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The equipped bag, standing in the hall.</summary>
public sealed partial class ZidBagModel : ZidObjectActionBase
{
    public required Image m_imgModel;
    public int m_iBagID;

    public static ZidBagModel CreateBagModel(Node parent, int bagId)
    {
        var model = Prefabs.Create<ZidBagModel>(parent);
        model.Init(bagId);
        return model;
    }

    /// <summary>A custom bag looks larger as it gains items.</summary>
    public void UpdateModel()
    {
        if (User.GetBagData(m_iBagID) is { } bag)
            Images.SetImage(m_imgModel, bag.m_strModel);
    }

    public void DeleteBagModel()
    {
        // Stops a fade-in or a delayed idle animation that is still pending, which would otherwise
        // work against the fade-out.
        StopAllAction();
        SetFadeUI(this, 0f, UI_OPEN_ACTION_TIME);
        // The delay equals the fade's length, so the node goes once it is invisible.
        SetDelayDestroy(this, UI_OPEN_ACTION_TIME);
    }

    void Init(int bagId)
    {
        m_iBagID = bagId;
        UpdateModel();
        Node.Alpha = 0f;
        SetFadeUI(this, 1f, UI_OPEN_ACTION_TIME);
        // The idle animation waits for the fade-in to end.
        SetDelayFunc(
            () => ZidUtil.PlayUIAnimation(UIAnimationType.FadeOutAndInUISlow, m_imgModel),
            UI_OPEN_ACTION_TIME
        );
    }
}
