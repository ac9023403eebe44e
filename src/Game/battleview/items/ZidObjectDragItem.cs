using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Something that is picked up by holding it. A short press that stays in place is a touch instead.</summary>
public abstract class ZidObjectDragItem : ZidObjectDragItemTarget
{
    const float CopyAlpha = 0.7f;
    const float CopyLift = 30f;

    public bool m_bEnable = true;
    public bool m_bEnableDrag = true;
    public bool m_bLockDrag;

    readonly HashSet<PopupType> m_listAcceptTouchInPopupType = [];
    Grip? m_Grip;
    Node? m_GameObjDragInstance;
    float m_fDragReadyTime;
    Vector2 m_vDragInstanceStartPos;
    Vector2 m_vNowDragPos;
    bool m_bIsNowSelect;
    bool m_bIsNowDrag;

    bool CanDrag => m_DragController is not null && m_bEnableDrag && !m_bLockDrag && GetIsPossibleTouchInPopup();

    public virtual void SetEnable(bool enable) => SetEnable(enable, enable);

    public void SetEnable(bool enable, bool enableDrag)
    {
        (m_bEnable, m_bEnableDrag) = (enable, enableDrag);
        SetItemDim(!enable);
        SetHighlight(enable);
    }

    public void SetEnableDrag(bool enable) => m_bEnableDrag = enable;

    public void SetLockDrag(bool isLocked) => m_bLockDrag = isLocked;

    public bool GetIsNowDrag() => m_GameObjDragInstance is not null;

    public void AddPopupTypeForAcceptTouch(PopupType type) => m_listAcceptTouchInPopupType.Add(type);

    public bool GetIsPossibleTouchInPopup() =>
        Popups
            .GetPopupList()
            .All(popup =>
                m_listAcceptTouchInPopupType.Contains(popup.m_ePopupType) || Popups.GetIsInstantClosePopup(popup)
            );

    public abstract void SetItemDim(bool dim);

    public abstract void TouchItem();

    public virtual void OnPointerDown(Vector2 point)
    {
        if (!CanDrag)
            return;
        m_bIsNowSelect = true;
        m_fDragReadyTime = UI_READY_DRAG_TIME;
        m_vDragInstanceStartPos = m_vNowDragPos = point;
        m_DragController?.SetDragItem(this);
        m_DragController?.SetEnterTarget(this);
    }

    public void OnPointerHold(Vector2 point)
    {
        if (!m_bIsNowSelect || !CanDrag)
            return;
        m_vNowDragPos = point;
        ProcessFirstDrag();
        ProcessDrag();
    }

    public void OnPointerUp()
    {
        if (m_bIsNowSelect)
        {
            if (m_bIsNowDrag)
                Drop();
            else if (
                GetIsPossibleTouchInPopup()
                && Vector2.Distance(m_vDragInstanceStartPos, m_vNowDragPos) < Pointer.DragDistance
            )
                TouchItem();
        }
        (m_bIsNowSelect, m_bIsNowDrag, m_fDragReadyTime) = (false, false, 0f);
        EndDrag();
    }

    /// <summary>Without a controller the object lets the pointer through.</summary>
    protected void SetDragController(ZidDragController? controller)
    {
        m_DragController = controller;
        m_Grip ??= Node.Add(new Grip(this));
        m_Grip.Enabled = controller is not null;
    }

    /// <summary>For an object that goes while it is held, and so will never hear of the release.</summary>
    protected void AbandonDrag()
    {
        if (!m_bIsNowDrag)
            return;
        (m_bIsNowSelect, m_bIsNowDrag) = (false, false);
        DestroyDragObject();
        m_DragController?.ForgetDrag();
        EndDrag();
    }

    /// <summary>The template of the likeness that follows the pointer: a background and a picture of the item.</summary>
    protected Func<Node>? m_prefabDragInstance;

    /// <summary>Whether a hold that has lasted long enough may turn into a drag.</summary>
    protected virtual bool GetIsPossibleFirstDrag() => true;

    protected virtual void SetDragObjectImage(Image background, Image item) { }

    protected virtual void SetDragObjectImage(Image item) { }

    protected abstract void StartDrag();

    /// <summary>Runs after every release, a touch's too.</summary>
    protected abstract void EndDrag();

    protected override void OnUpdate() => ProcessDragItem();

    /// <summary>The step of every frame: the actions, then the countdown of the hold.</summary>
    protected void ProcessDragItem()
    {
        ProcessAction();
        if (m_fDragReadyTime > 0f)
            m_fDragReadyTime -= Time.Delta;
    }

    void ProcessFirstDrag()
    {
        if (m_bIsNowDrag || m_fDragReadyTime > 0f || !GetIsPossibleFirstDrag())
            return;
        m_bIsNowDrag = true;
        SetDragObject();
        StartDrag();
    }

    /// <summary>Makes the likeness, or shows it again, where the object stands.</summary>
    public void SetDragObject()
    {
        if (m_prefabDragInstance is null)
            return;
        if (m_GameObjDragInstance is null)
        {
            m_GameObjDragInstance = App
                .Scene.Root.Attach(m_prefabDragInstance())
                .Sorted(InGameOrder.DragCopy, Layer.Top);
            m_GameObjDragInstance.Alpha = CopyAlpha;
            var item = m_GameObjDragInstance.Find("imgItem")?.Get<Image>();
            if (m_GameObjDragInstance.Find("imgBG")?.Get<Image>() is { } background && item is not null)
                SetDragObjectImage(background, item);
            else if (item is not null)
                SetDragObjectImage(item);
        }
        m_GameObjDragInstance.SetActive(true);
        m_vDragInstanceStartPos = Node.WorldPosition;
        m_GameObjDragInstance.Position = m_vDragInstanceStartPos;
    }

    /// <summary>The likeness floats a little above the pointer, so that the finger does not hide it.</summary>
    void ProcessDrag()
    {
        if (m_bIsNowDrag)
            m_GameObjDragInstance?.Position = m_vNowDragPos + new Vector2(0f, CopyLift);
    }

    void Drop()
    {
        // The drop may use the item up, which must not look like losing it in mid-drag.
        m_bIsNowDrag = false;
        DestroyDragObject();
        if (!CanDrag)
        {
            m_DragController?.ForgetDrag();
            return;
        }
        Audio.PlaySFX(SFXType.DownItem);
        m_DragController?.SetDrop(holdCompleted: true);
    }

    void DestroyDragObject()
    {
        m_GameObjDragInstance?.Destroy();
        m_GameObjDragInstance = null;
    }

    /// <summary>A component of its own, so that it can be switched off while the object's actions go on.</summary>
    sealed class Grip(ZidObjectDragItem item) : Component, IPressHandler
    {
        public bool KeepsDrag => true;

        public void OnPress(Pointer pointer) => item.OnPointerDown(pointer.Position);

        public void OnHold(Pointer pointer) => item.OnPointerHold(pointer.Position);

        public void OnRelease(Pointer pointer) => item.OnPointerUp();
    }
}
