/*
 * Shows one quest level's tab and turns the stage selection popup to that level when pressed. The
 * tab stores neither its selection nor its lock: UpdateInfo compares its level with the popup's
 * m_iSelectQuestTabLevel and asks PlayerFormulas for the unlocked level. It must therefore be
 * refreshed after either of them changes.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The tab of one quest level.</summary>
public sealed class ZidSelectStageTabButton : Component
{
    const string Sprite = "btnSelectStageQuestLevel_";

    public required Button m_btnTab;
    public int m_iStageLevel;

    public static ZidSelectStageTabButton Build()
    {
        var root = new Node("UISelectStageTabButton", 112f, 76f);
        var tab = new ZidSelectStageTabButton { m_btnTab = root.PictureButton("btnTab", null, At.Fill()) };
        tab.m_btnTab.Clicked += tab.TouchTab;
        return root.Add(tab);
    }

    public static ZidSelectStageTabButton CreateSelectStageTabButton(Node parent, int level)
    {
        var tab = Prefabs.Create<ZidSelectStageTabButton>(parent);
        tab.m_iStageLevel = level;
        tab.UpdateInfo();
        return tab;
    }

    public bool GetIsUnlockTab() => PlayerFormulas.GetUnlockQusetStageLevel() >= m_iStageLevel;

    public void UpdateInfo()
    {
        bool isSelected = Popups.GetPopup<ZidPopupSelectStage>()?.m_iSelectQuestTabLevel == m_iStageLevel;
        // A locked tab that isn't selected stays pressable, so that TouchTab can open the notice
        // about the lock.
        m_btnTab.Interactable = !isSelected;
        // The lock wins over the selection. For level 2 the sprite name ends in Lock, Open_2 or 2.
        string look =
            !GetIsUnlockTab() ? "Lock"
            : isSelected ? $"Open_{m_iStageLevel}"
            : $"{m_iStageLevel}";
        Images.SetButtonImage(m_btnTab, Sprite + look, useSameSprite: true);
    }

    public void LockAllControl() => m_btnTab.Interactable = false;

    public void TouchTab()
    {
        if (!GetIsUnlockTab())
        {
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.LockStageLevel);
        }
        else if (Popups.GetPopup<ZidPopupSelectStage>() is { } popup)
        {
            Audio.PlaySFX(SFXType.TouchButton);
            Audio.PlaySFX("sfxChangeStageTab");
            // The popup moves to the new level before the tabs are refreshed, because UpdateInfo
            // compares against the popup's level.
            popup.SetQuestSelectStageInstance(m_iStageLevel, changeTab: true);
            popup.UpdateQuestSelectTabButton();
        }
    }
}
