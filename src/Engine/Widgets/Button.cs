namespace NinefoldGuild.Engine;

/// <summary>Raises <see cref="Clicked"/> when it is pressed and let go. It squeezes and changes sprite while held.</summary>
public sealed class Button : Component, IPressHandler
{
    bool isHeld;

    public event Action? Clicked;

    /// <summary>The picture that shows the state sprites.</summary>
    public Picture? Face { get; set; }

    /// <summary>A state without a sprite shows the up sprite; with no up sprite the face is left alone.</summary>
    public (Sprite? Up, Sprite? Down, Sprite? Disabled) Sprites
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>A button that is not interactable still stops the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The scale while held; 1 for a button that should not move, such as a backdrop.</summary>
    public float PressedScale { get; set; } = 0.95f;

    void IPressHandler.OnPress(Pointer pointer) => SetHeld(Interactable);

    void IPressHandler.OnHold(Pointer pointer) { }

    void IPressHandler.OnRelease(Pointer pointer)
    {
        bool isClick = isHeld && Interactable && !pointer.IsCancelled && pointer.ReceiverAt(pointer.Position) == Node;
        SetHeld(false);
        if (isClick)
            Clicked?.Invoke();
    }

    void SetHeld(bool held)
    {
        isHeld = held;
        Node.PressScale = held ? PressedScale : 1f;
        ShowState();
    }

    void ShowState()
    {
        if (Face is not null && Sprites.Up is not null)
            Face.Sprite =
                (
                    !Interactable ? Sprites.Disabled
                    : isHeld ? Sprites.Down
                    : null
                ) ?? Sprites.Up;
    }
}
