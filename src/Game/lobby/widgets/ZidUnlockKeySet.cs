/*
 * Shows progress as a row of filled and empty keys. Init creates the keys and has to come before
 * SetStarPiece, which limits the number to the keys there are.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A row of keys that fill up as pieces are collected.</summary>
public sealed partial class ZidUnlockKeySet : ZidObjectActionUI
{
    public required Node m_objUnlockKeyPos;
    public int m_iNowKeyNum;

    /// <summary>The keys by their number, from 1.</summary>
    public readonly Dictionary<int, Image> m_dictUnlockKey = [];

    public int m_iMaxKeyNum => m_dictUnlockKey.Count;

    public void Init(int maxKeyNum)
    {
        // Only adds what is missing, so a second call with the same or a smaller number changes
        // nothing.
        while (m_iMaxKeyNum < maxKeyNum)
            m_dictUnlockKey[m_iMaxKeyNum + 1] = AddKey();
    }

    public bool GetIsInitComplete() => m_iMaxKeyNum > 0;

    public void SetStarPiece(int keyNum, bool useAction)
    {
        int before = m_iNowKeyNum;
        m_iNowKeyNum = ZidUtil.MinMax(keyNum, 0, m_iMaxKeyNum);
        foreach (var (number, key) in m_dictUnlockKey)
        {
            // Only keys that change swell: going from 1 to 3 moves keys 2 and 3, and going back to
            // 1 moves the same two.
            var (wasFilled, isFilled) = (number <= before, number <= m_iNowKeyNum);
            Images.SetImage(key, isFilled ? "imgKey" : "imgKeyEmpty");
            if (useAction && isFilled != wasFilled)
                ZidUtil.SetDefaultScaleAction(this, key, 1f, 1.5f);
        }
    }
}
