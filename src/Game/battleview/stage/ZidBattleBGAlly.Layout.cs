namespace NinefoldGuild;

public sealed partial class ZidBattleBGAlly
{
    /// <summary>Between the heroes and what of their list stands beside them or above their heads.</summary>
    const float HeadClearance = 12f;

    /// <summary>Where the heroes' list of actions ends on the right, measured from the middle of the screen.</summary>
    const float ListX = RESOLUTION_WIDTH / 2f - Look.Gap;

    /// <summary>How far left its rows and their order badges reach, from the middle of the screen.</summary>
    public const float ListLeft = ListX - ZidActiveAbilityInfo.RowWidth - ZidActiveAbilityInfo.BadgeOverhang;

    /// <summary>Measured from the middle of the bottom of the screen.</summary>
    public static ZidBattleBGAlly Build()
    {
        var root = new Node("UIBattleBGAlly") { Y = -RESOLUTION_HEIGHT / 2f };
        var contents = root.Group("objContents", At.Point());
        var map = contents.Group("objMap", At.Point(y: InGameScene.TableHeight)).Sorted(InGameOrder.Stage);
        var ground = map.Group("objPositionGuideBase", At.Point(-170f, 16f));
        var info = contents.Group("objBattleInfo", At.Point(y: InGameScene.TableHeight + 34f));
        float listY = info.Y + 26f;
        float headsHeight = map.Y + ground.Y + ZidObjectUnit.AllyHeadsHeight;
        float heroesRight = map.X + ground.X + ZidObjectUnit.AllyRightEdge;

        // The card fades in and out with the battle, and its holder steps back behind a window.
        var foodHolder = contents.Group("objFood", At.Point());
        var food = foodHolder.Image("UIGaugeFood", Look.Card, At.Center(152f, 184f, -268f, 528f));
        food.Node.Alpha = 0f;
        food.Image("imgIcon", "imgIcon_Food", At.Top(10f, 60f, 60f));

        return root.Add(
            new ZidBattleBGAlly
            {
                m_objContents = contents,
                m_objMap = map,
                m_objPositionGuideBase = ground,
                // What the heroes of a party of any size cover, from the screen's left, for the ticker to keep off.
                m_objFigures = ground.Group(
                    "objFigures",
                    At.BottomLeft(
                        -RESOLUTION_WIDTH / 2f - ground.X,
                        0f,
                        RESOLUTION_WIDTH / 2f + ground.X + ZidObjectUnit.AllyRightEdge,
                        ZidObjectUnit.AllyHeadsHeight
                    )
                ),
                m_objPositionGuide_Enter = ground.Group("objPositionGuide_Enter", At.Point()),
                m_objPositionGuide_Out = ground.Group("objPositionGuide_Out", At.Point(-520f)),
                m_objEffectPos = ground.Group("objEffectPos", At.Point(y: 100f)).Sorted(StageMetrics.PropOrder),
                m_btnPartyUnitInfo = ground.PictureButton("btnPartyUnitInfo", null, At.Center(360f, 220f, y: 100f)),
                m_objBattleInfo = info,
                m_gaugeLife = AddGauge(info, "UIGaugeLife", Look.GreenBar, "imgIcon_Life", side: 1f),
                m_gaugeResist = AddGauge(info, "UIGaugeResist", Look.BlueBar, "imgIcon_Defence", side: -1f),
                m_AtkValueOperator = AddAttackValues(info, side: -1f),
                m_AtkActiveAbility = AddAt(info, ZidAtkActiveAbility.Build(TeamType.Ally), 0f, 96f),
                m_objEffectPosForAttack = info.Group("objEffectPosForAttack", At.Point(y: 30f)),
                m_ActiveAbilityInfoBase = AddAt(
                    contents,
                    ZidActiveAbilityInfoBase.Build(
                        TeamType.Ally,
                        secondColumnFloor: headsHeight - listY + HeadClearance,
                        buffRowWidth: ListX - heroesRight - HeadClearance
                    ),
                    ListX,
                    listY
                ),
                m_objFood = foodHolder,
                m_GaugeFood = food.Node.Add(
                    new ZidObjectGauge
                    {
                        m_GameObjText = food.Label("txtFood", Look.Title, At.TopRow(64f, 50f, 8f)),
                        m_GameObjGauge = food.Bar("imgGauge", Look.GoldBar, At.TopRow(116f, 22f, 16f)),
                    }
                ),
                m_txtRecoveryFoodInfo = food.Label("txtRecoveryFoodInfo", Look.Small, At.BottomRow(12f, 34f, 8f)),
            }
        );
    }
}
