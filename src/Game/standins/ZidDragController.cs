/*
 * Answers typed queries about the dragged object and the entered target.
 */
namespace NinefoldGuild;

public partial class ZidDragController
{
    /// <summary>
    /// Gives null when nothing fits the requested type.
    /// </summary>
    public T? GetDragObjectComponent<T>()
        where T : class => null; // TODO

    public T? GetEnterTargetComponent<T>()
        where T : class => null; // TODO

    public void CancelDrag() { } // TODO
}
