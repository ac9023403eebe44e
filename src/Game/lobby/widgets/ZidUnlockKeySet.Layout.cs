/*
 * Builds an empty row for the keys, to which Init adds as many as are needed through AddKey, each
 * starting out empty.
 */
namespace NinefoldGuild;

public sealed partial class ZidUnlockKeySet
{
    const float KeySize = 56f;

    public static ZidUnlockKeySet Build()
    {
        var root = new Node("UIUnlockKeySet", 320f, KeySize);
        return root.Add(new ZidUnlockKeySet { m_objUnlockKeyPos = root.Row("objUnlockKeyPos", At.Fill(), 8f) });
    }

    Image AddKey() => m_objUnlockKeyPos.Image("imgKey", "imgKeyEmpty", At.Center(KeySize, KeySize));
}
