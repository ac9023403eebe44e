/*
 * Shows one bag's picture, which fades in and then pulses once CreateBagModel has made it, and
 * which DeleteBagModel fades out and destroys after the same span of time.
 */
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

    public void DeleteBagModel()
    {
        // Clears running actions first, so a fade-in still under way does not pull against the
        // fade-out.
        StopAllAction();
        SetFadeUI(this, 0f, UI_OPEN_ACTION_TIME);
        SetDelayDestroy(this, UI_OPEN_ACTION_TIME);
    }

    void Init(int bagId)
    {
        // An id without table data leaves the picture unset, though CreateBagModel still returns
        // the model.
        if (Tables.GetBagData(bagId) is not { } bag)
            return;
        m_iBagID = bagId;
        Images.SetImage(m_imgModel, bag.m_strModel);
        Node.Alpha = 0f;
        SetFadeUI(this, 1f, UI_OPEN_ACTION_TIME);
        SetDelayFunc(
            () => ZidUtil.PlayUIAnimation(UIAnimationType.FadeOutAndInUISlow, m_imgModel),
            UI_OPEN_ACTION_TIME
        );
    }
}
