using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>
/// A panel whose pivot keeps its share of the game's height when the screen changes shape. Its parent is the scene's
/// canvas, or fills it: a pivot on the top edge then stays at the top, and one in the middle in the middle.
/// </summary>
public class ZidObjectResolutionActionUI : ZidObjectActionUI
{
    public Action? m_ResolutionFunc;
    public bool m_bUseOrignResolution;
    public float m_fRatePosYForResolution;

    /// <summary>A child of the panel's node, which the layout moves.</summary>
    public override required Node m_objContents { get; init; }

    public override void InitActionUI(
        UIActionType open,
        UIActionType close,
        float randomRotate = UI_RANDOM_ROTATE,
        bool removeByClose = false,
        Action? customOpen = null,
        Action? customClose = null
    ) =>
        InitResolutionActionUI(
            open,
            close,
            randomRotate,
            removeByClose,
            useOriginHeight: false,
            onResolution: null,
            customOpen,
            customClose
        );

    public void InitResolutionActionUI(
        UIActionType open,
        UIActionType close,
        float randomRotate = UI_RANDOM_ROTATE,
        bool removeByClose = false,
        bool useOriginHeight = false,
        Action? onResolution = null,
        Action? customOpen = null,
        Action? customClose = null
    )
    {
        (m_bUseOrignResolution, m_ResolutionFunc) = (useOriginHeight, onResolution);
        InitActionUI(open, close, m_objContents.Position, randomRotate, removeByClose, customOpen, customClose);
        if (ZidSingletonForSceneManager.GetSceneManager() is { } scene && !scene.GetIsAddResolutionActionUI(this))
        {
            m_fRatePosYForResolution = ZidUtil.GetRatePosYByResolution(Node);
            scene.AddResolutionActionUI(this);
        }
        InitResolution();
    }

    public virtual void InitResolution()
    {
        Node.Position = GameManager.GetPosByResolution(Node, GetIsUseOrignResolution(), m_fRatePosYForResolution);
        m_ResolutionFunc?.Invoke();
    }

    public bool GetIsUseOrignResolution() =>
        m_bUseOrignResolution && GameManager.m_eResolutionType != ResolutionType.CenterPos;

    public float GetUseGameHeight() =>
        GetIsUseOrignResolution() ? GameManager.m_fGameHeightOrigin : GameManager.m_fGameHeight;
}
