namespace NinefoldGuild.Engine;

/// <summary>
/// A node's living children in sibling order, walked in place rather than copied, so that a walk in every frame makes
/// nothing. The tree must not change during the walk.
/// </summary>
public readonly struct LivingChildren(List<Node> children)
{
    public Enumerator GetEnumerator() => new(children);

    public struct Enumerator(List<Node> children)
    {
        int index = -1;

        public readonly Node Current => children[index];

        public bool MoveNext()
        {
            while (++index < children.Count)
            {
                if (!children[index].WasDestroyed)
                    return true;
            }
            return false;
        }
    }
}
