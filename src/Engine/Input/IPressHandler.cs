namespace NinefoldGuild.Engine;

/// <summary>
/// A component that is pressed within its node's rectangle, or on a solid child. A press is followed by a hold in every
/// frame, at least one, and a release, wherever the pointer goes.
/// </summary>
public interface IPressHandler
{
    /// <summary>Whether a drag that starts here stays here, rather than scrolling the view around it.</summary>
    bool KeepsDrag => false;

    void OnPress(Pointer pointer);

    void OnHold(Pointer pointer);

    void OnRelease(Pointer pointer);
}
