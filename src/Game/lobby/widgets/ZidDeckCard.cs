/*
 * Shows a card that rises, turns over, waits and fades away without further calls. CreateDeckCard
 * builds the front through Init, and OnStart then begins OpenAction. SetOpenComplete asks for the
 * delayed close, CloseAction fades the card out, and removeByClose has it removed at the end.
 * m_ResultData keeps what the card stands for.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A card that turns over to show a hero or a bag for a moment, and vanishes.</summary>
public sealed partial class ZidDeckCard : ZidObjectActionUI
{
    static readonly Vector2 Lift = new(50f, 100f);
    /// <summary>
    /// A quarter turn about the upright axis, at which a flat card cannot be seen.
    /// </summary>
    static readonly Vector3 EdgeOn = new(0f, 90f, 0f);

    public required Node m_objSettingSlotPos;
    public required Image m_imgCardBack;
    public EventValueData m_ResultData = new();

    public static ZidDeckCard CreateDeckCard(ValueType type, int id, Vector2 position)
    {
        var card = Prefabs.Create<ZidDeckCard>(App.Scene.Root);
        card.Init(type, id, position);
        return card;
    }

    public override void OpenAction()
    {
        const float time = UI_OPEN_ACTION_TIME;
        SetActive(true);
        SetLocalMove(m_objContents, m_objContents.Position + Lift, time);
        SetScale(m_objContents, 1.2f, time);
        // The turn has two halves of equal length. The back goes from flat to edge on during the
        // first; the front is put edge on at once, waits out that time and turns flat during the
        // second. Without the delay both sides would be seen turning together.
        SetRotate(m_imgCardBack, -EdgeOn, time);
        SetRotate(m_objSettingSlotPos, EdgeOn);
        SetRotate(m_objSettingSlotPos, Vector3.Zero, time, time);
        Audio.PlaySFX(SFXType.OpenCard);
        SetOpenStart();
    }

    public override void SetOpenComplete()
    {
        base.SetOpenComplete();
        // The wait leaves time to look at the front before it fades.
        CloseAction(2f * UI_OPEN_ACTION_TIME);
    }

    public override void CloseAction()
    {
        SetFadeUI(m_objContents, 0f, UI_CLOSE_ACTION_TIME);
        SetCloseStart();
    }

    protected override void OnStart() => OpenAction();

    void Init(ValueType type, int id, Vector2 position)
    {
        // No ready-made motions are chosen, because OpenAction and CloseAction bring their own.
        InitActionUI(UIActionType.None, UIActionType.None, removeByClose: true);
        // A type other than these two leaves the front empty and gets the same back as a hero.
        if (type == ValueType.BagID)
            ZidSettingSlot.CreateSettingSlotBag(m_objSettingSlotPos, id);
        else if (type == ValueType.UnitID)
            ZidSettingSlot.CreateSettingSlotUnit(m_objSettingSlotPos, id, 1);
        Images.SetImage(m_imgCardBack, type == ValueType.BagID ? "imgSettingSlotMiddleBack" : "imgSettingSlotBack");
        m_ResultData = new EventValueData(type, id);
        m_objContents.WorldPosition = position;
    }
}
