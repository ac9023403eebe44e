/*
 * Draws one mission as a card, in one of two forms: a quest with its list's icon, or a unit with
 * its portrait. CreateProgressSystemInstanceInfo makes the row and Init stores the mission's type
 * and ID, which choose the form and later the popup that a click opens. The state is read once in
 * Init, so a row does not follow later progress.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One quest or unit of a list of missions. A click opens its details.</summary>
public sealed class ZidProgressSystemInfoInstance : Component
{
    public required Button m_btnInfo;
    public required Image m_imgIcon;
    public required Image m_imgIconForUnit;
    public required Node m_objComplete;
    public required Label m_txtDesc;
    public ProgressType m_eProgressType;
    public int m_iID;

    /// <summary>
    /// Rests on the order of ProgressType: values below Raid are quests whose ID is a stage, and
    /// Raid and above are units. A new type must be placed on the right side of Raid.
    /// </summary>
    bool IsQuest => m_eProgressType < ProgressType.Raid;

    public static ZidProgressSystemInfoInstance Build()
    {
        var root = new Node("UIProgressSystemInfoInstance", 560f, 92f);
        var card = root.PictureButton("btnInfo", Look.WoodCard, At.Fill());
        card.PressedScale = 0.98f;
        var row = new ZidProgressSystemInfoInstance
        {
            m_btnInfo = card,
            m_imgIcon = card.Image("imgIcon", null, At.Left(20f, 60f, 60f, 3f)),
            // The portrait keeps inside the card's rim, which a bust as tall as the card would lie on.
            m_imgIconForUnit = card.Image("imgIconForUnit", null, At.Left(16f, 68f, 68f, 3f)),
            m_txtDesc = card.Label("txtDesc", Look.Body.Left, At.Fill(100f, 4f, 72f, 10f)),
            m_objComplete = card.Image("objComplete", "imgItem_Equip", At.Right(16f, 52f, 52f, 3f)),
        };
        card.Clicked += row.TouchInfo;
        return root.Add(row);
    }

    public static ZidProgressSystemInfoInstance CreateProgressSystemInstanceInfo(Node parent, ProgressData mission)
    {
        var row = Prefabs.Create<ZidProgressSystemInfoInstance>(parent);
        row.Init(mission);
        return row;
    }

    void Init(ProgressData mission)
    {
        (m_eProgressType, m_iID) = (mission.m_eProgressType, mission.m_iID);
        bool isComplete = mission.GetIsMaxValue();
        // Either method also sets its own picture while making the text. The unit's needs the
        // state as well, to tint the portrait.
        string text = IsQuest ? ShowQuest() : ShowUnit(isComplete);
        ZidTextManager.SetTextColorOrigin(m_txtDesc, text, isComplete ? ColorType.IncreaseValue : ColorType.White);
        Images.SetImage(m_btnInfo, isComplete ? Look.GreenCard : Look.WoodCard);
        m_objComplete.SetActive(isComplete);
    }

    string ShowQuest()
    {
        // A stage that is missing or has no quest gives an empty text and leaves the icon unset.
        if (Tables.GetStageData(m_iID)?.GetQuestData() is not { } quest)
            return "";
        Images.SetImage(m_imgIcon, ZidProgressSystemInstance.GetIconName(m_eProgressType));
        string name = Texts.GetText(quest.m_strQuestName);
        return m_eProgressType > ProgressType.QuestHard ? $"{name} [{Texts.GetText("ui_stage_hard")}]" : name;
    }

    string ShowUnit(bool isComplete)
    {
        if (Tables.GetUnitData(m_iID) is not { } unit)
            return "";
        Images.SetImage(m_imgIconForUnit, unit.GetUnitImageName(UnitImageType.Dialog));
        // The portrait takes the unit's own colour on completion and is left untinted until then.
        m_imgIconForUnit.Color = isComplete ? unit.GetUnitColor() : Color.White;
        string name = Texts.GetText(unit.m_strName);
        // A unit the player doesn't hold is an ordinary case and shows its name alone; a held one
        // at level 12 shows "Lv.12" before it.
        return User.GetHaveUnitData(m_iID, useLog: false) is { } hero ? $"Lv.{hero.GetNowLevel()} {name}" : name;
    }

    public void TouchInfo()
    {
        // The ID means a stage or a unit depending on the type, so the same test as in Init must
        // pick the popup.
        if (IsQuest)
            ZidPopupQuestInfo.CreateQuestInfoPopup(m_iID);
        else
            ZidPopupUnitInfo.CreateUnitInfoPopup(m_iID);
    }
}
