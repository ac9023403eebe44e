namespace NinefoldGuild.Engine;

/// <summary>A component that is told, always in pairs, when a held pointer enters and leaves its node's rectangle.</summary>
public interface IDropTarget
{
    void OnPointerEnter();

    void OnPointerExit();
}
