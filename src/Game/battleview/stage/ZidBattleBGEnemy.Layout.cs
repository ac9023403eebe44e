/*
 * Builds the node tree of the enemy's panel and ties it to a new ZidBattleBGEnemy. Build creates
 * the map, ground and info groups and the badges first, because the component's initializer is
 * filled from them. The click handlers follow, since they are methods of the finished panel, and
 * the component joins the root last. The tree only sets the layout: names, numbers and badge
 * states are filled in later by methods such as UpdateTitleDesc and UpdateStateUI.
 */
namespace NinefoldGuild;

public sealed partial class ZidBattleBGEnemy
{
    const float BadgeSize = 68f;

    /// <summary>Measured from the middle of the top of the screen.</summary>
    public static ZidBattleBGEnemy Build()
    {
        var root = new Node("UIBattleBGEnemy") { Y = RESOLUTION_HEIGHT / 2f };
        var contents = root.Group("objContents", At.Point());
        var map = contents.Group("objMap", At.Point()).Sorted(InGameOrder.Stage);
        var ground = map.Group("objPositionGuideBase", At.Point(StageMetrics.EnemyX, -StageMetrics.GroundDepth));
        // The root sits at the top edge and y grows upwards, so this negative offset hangs the
        // group 76 units below the title's height.
        var info = contents.Group("objBattleInfo", At.Point(y: -StageMetrics.TitleHeight - 76f));

        float right = RESOLUTION_WIDTH / 2f - Look.Gap;
        // The row is 320 wide and centred 160 left of the margin, so its right end meets the
        // margin exactly. The badges must share this one parent, because HideTheRowUnderALesson
        // fades the parent of the ready-time badge to hide them together.
        var badges = info.Row("objBadges", At.Center(320f, BadgeSize, right - 160f, 28f), spacing: 10f, Align.Right);
        // No icon is given here, because UpdateStateUI picks one of two pictures whenever this
        // badge is active.
        var selfKill = AddBadge(badges, "objSelfKill", null);
        var ignoreDamage = AddBadge(badges, "objIgnoreDamage", "imgIcon_Invisible");
        var firstAttack = AddBadge(badges, "objFirstAttack", "imgIcon_FirstAttack");
        var readyTime = AddBadge(badges, "objReadyTime", "imgIcon_EnemyReadyTime");
        // The marks are made for the map's small tiles.
        var marks = info.Column("objSpecialIconPos", At.Center(40f, 90f, right - BadgeSize / 2f, -124f), spacing: 8f);
        marks.Node.Scale = new Vector2(1.6f);
        // Shared by the two badges that carry a count, ready time and self-kill.
        var corner = At.BottomRight(-6f, -14f, 40f, 40f);

        var panel = new ZidBattleBGEnemy
        {
            m_objContents = contents,
            m_objMap = map,
            m_objPositionGuideBase = ground,
            m_objPositionGuide_Enter = ground.Group("objPositionGuide_Enter", At.Point()),
            m_objPositionGuide_Out = ground.Group("objPositionGuide_Out", At.Point(560f, 30f)),
            m_objEffectPos = ground.Group("objEffectPos", At.Point(y: 150f)).Sorted(StageMetrics.PropOrder),
            m_btnPartyUnitInfo = ground.PictureButton("btnPartyUnitInfo", null, At.Center(380f, 350f, y: 160f)),
            m_objBattleInfo = info,
            m_txtName = info.Label("txtName", Look.Body.Outlined.Left, At.Center(400f, 44f, 204f - right, 45f)),
            m_gaugeLife = AddGauge(info, "UIGaugeLife", Look.RedBar, "imgIcon_Life", side: -1f),
            m_gaugeResist = AddGauge(info, "UIGaugeResist", Look.BlueBar, "imgIcon_Defence", side: 1f),
            m_AtkValueOperator = AddAttackValues(info, side: 1f),
            m_AtkActiveAbility = AddAt(info, ZidAtkActiveAbility.Build(TeamType.Enemy), 0f, -104f),
            m_ActiveAbilityInfoBase = AddAt(
                contents,
                ZidActiveAbilityInfoBase.Build(TeamType.Enemy),
                -right,
                info.Y - 26f
            ),
            m_objSpecialIconPos = marks,
            m_objReadyTime = readyTime.Button,
            m_NumInfoReadyTime = readyTime.Button.Widget("UINumInfo", ZidNumInfo.Build(), corner),
            m_objIgnoreDamage = ignoreDamage.Button,
            m_objFirstAttack = firstAttack.Button,
            m_objSelfKill = selfKill.Button,
            m_imgSelfKill = selfKill.Icon,
            m_NumInfoSelfKill = selfKill.Button.Widget("UINumInfo", ZidNumInfo.Build(), corner),
        };
        readyTime.Button.Clicked += panel.TouchEnemyReadyTime;
        ignoreDamage.Button.Clicked += panel.TouchEnemyIgnoreDamage;
        firstAttack.Button.Clicked += panel.TouchEnemyFirstAttack;
        selfKill.Button.Clicked += panel.TouchEnemySelfKill;
        return root.Add(panel);
    }

    /// <summary>
    /// Each badge starts hidden and waits for UpdateStateUI to show it. The icon is returned too,
    /// so that a caller can change its picture later.
    /// </summary>
    static (Button Button, Image Icon) AddBadge(Node row, string name, string? icon)
    {
        var button = row.BlankButton(name, Look.Plain, At.Center(BadgeSize, BadgeSize)).Hidden();
        // The insets leave a square icon: 68 - 9 - 9 = 50 wide and 68 - 7 - 11 = 50 high.
        return (button, button.Image("imgIcon", icon, At.Fill(9f, 7f, 9f, 11f)));
    }
}
