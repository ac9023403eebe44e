using static NinefoldGuild.DataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One figure on the stage. Its body lunges and dodges while its picture flinches, so the two can overlap.</summary>
public sealed partial class ZidObjectUnitInstance : ZidObjectActionBase
{
    const float FlashTime = 0.2f;

    public required SpriteRenderer m_sprUnit;
    public required Node m_objUnitBase;
    public required Node m_objUnit;
    public required Animator m_BodyAnimator;
    public required Animator m_SpriteAnimator;

    public int m_iUnitID;
    public int m_iUnitUID;
    public TeamType m_eTeamType;
    public UnitAnimationType m_eUnitAnimationType;

    /// <summary>Where the figure's picture shows at rest, in the world; empty while it has none.</summary>
    public Rect PictureRect
    {
        get
        {
            var node = m_sprUnit.Node;
            if (m_sprUnit.Sprite is not { } picture || !node.IsActiveInTree)
                return default;
            var scale = node.WorldScale;
            var size = picture.Size * new Vector2(Math.Abs(scale.X), Math.Abs(scale.Y));
            var min = node.WorldPosition - size * node.Pivot;
            return new Rect(min, min + size);
        }
    }

    public static ZidObjectUnitInstance CreateUnitInstance(Node anchor, PartyUnitData member)
    {
        var view = Prefabs.Create<ZidObjectUnitInstance>(anchor, member.m_eTeamType);
        (view.m_iUnitID, view.m_iUnitUID, view.m_eTeamType) = (member.m_iUnitID, member.m_iUnitUID, member.m_eTeamType);
        Images.LoadUnitSprite(member.m_iUnitID, ImageLoadPathType.UI);
        view.m_sprUnit.Order = InGameOrder.Stage + MAX_PARTY_UNIT_NUM - member.m_iUnitUID + 1;
        view.UpdateUnitImage();
        return view;
    }

    public void UpdateUnitImage()
    {
        Tables.GetUnitData(m_iUnitID)?.SetUnitSprite(m_sprUnit, UnitImageType.Battle);
        if (m_sprUnit.Sprite is not { } picture)
            return;
        Stand(picture.Size);
        // The motions crouch, stretch, lunge and collapse the figure through sizes that it does not have at rest, also
        // while it stands aside during an attack: its picture is made at all of them before any of them plays.
        var (body, sprite) = (m_BodyAnimator.ScaleRange, m_SpriteAnimator.ScaleRange);
        ZidUtil.ExpectPictureThrough(
            m_sprUnit,
            picture,
            Math.Min(body.Least, sprite.Least),
            Math.Max(body.Most, sprite.Most)
        );
    }

    public void ChangeAnimation(UnitAnimationType animation)
    {
        m_eUnitAnimationType = animation;
        PlayAnimation(animation);
    }

    void PlayAnimation(UnitAnimationType animation)
    {
        string state = animation.ToString();
        if (
            animation
            is UnitAnimationType.Idle
                or UnitAnimationType.Attack
                or UnitAnimationType.Avoid
                or UnitAnimationType.Die
        )
            m_BodyAnimator.Play(state);
        bool canFlinch =
            animation == UnitAnimationType.Damage && m_SpriteAnimator.State == nameof(UnitAnimationType.Idle);
        if (canFlinch || animation is UnitAnimationType.Idle or UnitAnimationType.Move or UnitAnimationType.Die)
            m_SpriteAnimator.Play(state);
    }

    public void SetDamage()
    {
        if (m_eUnitAnimationType == UnitAnimationType.Die || Tables.GetUnitData(m_iUnitID) is not { } unit)
            return;
        ChangeAnimation(UnitAnimationType.Damage);
        StopAllAction(ActionType.Color);
        SetColor(m_sprUnit, Look.HurtTint, FlashTime);
        SetColor(m_sprUnit, unit.GetUnitColor(), FlashTime, FlashTime);
    }

    public void SetDie()
    {
        ChangeAnimation(UnitAnimationType.Die);
        StopAllAction(ActionType.Color);
        SetColor(m_sprUnit, Color.Black, DIE_COLOR_ACTION_TIME);
        SetFade(m_sprUnit, 0f, DIE_FADE_ACTION_TIME, DIE_COLOR_ACTION_TIME);
    }
}
