using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>An entry of a party's ability list: an action with its supporters under it, or one of those supporters.</summary>
public partial class ZidActiveAbilityInfo : ZidObjectActionBase
{
    /// <summary>The part that slides in and out.</summary>
    public required Node m_objBase;

    // The buff row and the buff icons have only some of these.
    public Node? m_objSupportPos;
    public Image? m_imgBG;
    public Image? m_imgAbilityIcon;
    public Image? m_imgAbilityType;
    public Image? m_imgOrder;
    public Label? m_txtOrder;
    public Label? m_txtName;
    public Label? m_txtInfo;
    public Button? m_btnAbility;
    public ZidRemainTimeInfo? m_RemainTimeInfo;

    public ActiveAbilityInfoType m_eActiveAbilityInfoType;

    /// <summary>The template that the row was built from: an action's row or a supporter's.</summary>
    public ActiveAbilityInfoType m_eForm { get; init; }
    public readonly SortedDictionary<int, ZidActiveAbilityInfo> m_dictSupportActiveAbilityInfo = [];
    public int m_iHaveAbilityUID;

    /// <summary>The ability that the row shows, or showed last: the list gives a row that left to the same again.</summary>
    public int m_iShownAbilityID { get; private set; }

    protected TeamType m_eTeamType;

    /// <summary>The row's own height, by which its supporters step.</summary>
    float m_fHeight;

    /// <summary>The link that a supporter's row stands for.</summary>
    ActiveSupportAbilityData? m_ActiveSupportAbilityData;

    Vector2 Offstage => ZidBattleBG.GetOffstage(m_eTeamType);

    public static ZidActiveAbilityInfo? CreateActiveAbilityInfo(
        Node parent,
        TeamType team,
        int uid,
        ActiveSupportAbilityData? link = null
    )
    {
        if (Rules.GetPartyData(team)?.GetHaveAbilityData(uid) is not { } owned || owned.GetAbilityData() is null)
            return null;

        var kind = link is null ? ActiveAbilityInfoType.Action : ActiveAbilityInfoType.Support;
        var list = parent.GetAbove<ZidActiveAbilityInfoBase>();
        var row = list?.TakeRowGone(kind, owned.m_iAbilityID) is { } kept
            ? parent.Attach(kept)
            : Prefabs.Create<ZidActiveAbilityInfo>(parent, (team, kind));
        row.Init(team, uid, link);
        list?.LayOutSoon(row);
        row.m_objBase.Position = row.Offstage;
        row.SetLocalMove(row.m_objBase, Vector2.Zero, UI_OPEN_ACTION_TIME, easing: MoveActionType.EaseOut);
        return row;
    }

    /// <summary>
    /// Readies a hidden row as another that shows, with the same texts, for the list to keep: one that comes in for the
    /// same while that one still slides out then finds them laid out.
    /// </summary>
    public void ShowAheadAs(ZidActiveAbilityInfo shown) =>
        Init(shown.m_eTeamType, shown.m_iHaveAbilityUID, shown.m_ActiveSupportAbilityData);

    /// <summary>Lays out the row's texts now, for a row that waits hidden for one to show.</summary>
    public void LayOutTextsNow()
    {
        foreach (var label in new[] { m_txtName, m_txtInfo, m_txtOrder, m_RemainTimeInfo?.m_txtTime })
            label?.LayOutNow();
    }

    public HaveAbilityData? GetHaveAbilityData() =>
        Rules.GetPartyData(m_eTeamType)?.GetHaveAbilityData(m_iHaveAbilityUID, useLog: false);

    public AbilityData? GetAbilityData() => GetHaveAbilityData()?.GetAbilityData();

    public (float Own, float Supports) GetTotalHeight(bool folded = false) =>
        (Node.Height, folded ? 0f : m_dictSupportActiveAbilityInfo.Count * m_fHeight * ACT_ABILITY_INFO_SUPPORT_SCALE);

    /// <summary>Folds the supporters' sub-rows away, or shows them again. The action's value still counts them.</summary>
    public void SetSupportsFolded(bool folded) => m_objSupportPos?.IsActive = !folded;

    public bool GetIsSupportsFolded() => m_objSupportPos is { IsActive: false };

    /// <summary>Stands an action's card closer to its neighbours, shorter by <see cref="Closing"/>, or as it was.</summary>
    public void SetClose(bool close)
    {
        if (m_eForm != ActiveAbilityInfoType.Action || m_btnAbility is not { } card)
            return;
        float overhang = close ? Overhang - Closing / 2f : Overhang;
        card.Node.Place(At.Fill(0f, -overhang, 0f, -overhang));
    }

    /// <summary>Shows the place in the firing order; 0 for none.</summary>
    public void UpdateOrderUI(int order)
    {
        m_imgOrder?.SetActive(order > 0);
        ZidTextManager.SetTextNum(m_txtOrder, order);
    }

    public void UpdateRemainTime()
    {
        if (GetHaveAbilityData() is not { } owned)
            return;
        bool lasts =
            m_eActiveAbilityInfoType == ActiveAbilityInfoType.Buff || owned.GetAbilityData()?.m_iRemainTime > 1;
        m_RemainTimeInfo?.SetRemainTime(lasts ? owned.m_iRemainTime : 0);
    }

    public virtual void UpdateInfo()
    {
        if (GetHaveAbilityData() is not { } owned || owned.GetAbilityData() is not { } ability)
            return;

        string suffix = ability.GetIsPercentValue() ? "%" : "";
        if (m_ActiveSupportAbilityData is { } link)
        {
            ZidTextManager.SetTextOrigin(
                m_txtInfo,
                $"({ZidTextManager.GetTextNum(link.GetSupportResultAbilityValue(owned), useMark: true, suffix: suffix)})"
            );
            return;
        }
        // A shield that has taken all it can stays for its turns: greyed, rather than read as a loss in red.
        bool spent = owned.m_iResultAbilityValue <= 0 && owned.m_iUsedAbilityValue > 0;
        foreach (var part in new SceneObject?[] { m_imgAbilityType, m_txtName, m_txtInfo })
            part?.Node.Alpha = spent ? SPENT_ALPHA : 1f;
        if (spent)
        {
            ZidTextManager.SetTextOrigin(m_txtInfo, ZidTextManager.GetTextNumColor(0, ColorType.Gray, suffix: suffix));
            return;
        }
        var change = (owned.m_iResultAbilityValue - owned.m_iOriginValue) switch
        {
            > 0 => VariableType.Increase,
            < 0 => VariableType.Decrease,
            _ => VariableType.None,
        };
        ZidTextManager.SetTextOrigin(
            m_txtInfo,
            ZidTextManager.GetTextNum(ZidTextManager.GetTextNum(owned.m_iResultAbilityValue), change, suffix: suffix)
        );
    }

    /// <summary>How faint the picture, the name and the value of a spent shield stand on its card.</summary>
    public const float SPENT_ALPHA = 0.55f;

    /// <summary>Gives each present supporter a row and drops the others. The list lays them out afterwards.</summary>
    public void UpdateSupportActiveAbility()
    {
        if (GetHaveAbilityData()?.m_dictSupportHaveAbilityUID is not { } links)
            return;

        foreach (int uid in m_dictSupportActiveAbilityInfo.Keys.Except(links.Keys).ToArray())
            DeleteSupportActiveAbilityInfo(uid);
        foreach (var (uid, link) in links)
            AddSupportActiveAbilityInfo(uid, link);
    }

    public void UpdateSupportActiveAbilityPos()
    {
        foreach (var (index, row) in m_dictSupportActiveAbilityInfo.Values.Index())
            row.SlideTo(new Vector2(0f, -index * m_fHeight));
    }

    public void SlideTo(Vector2 position)
    {
        StopAllAction(Node, ActionType.Move);
        SetLocalMove(Node, position, UI_OPEN_ACTION_TIME);
    }

    /// <summary>Slides the row out. The list keeps an action's or a supporter's row for one that comes later.</summary>
    public void DeleteActiveAbilityInfo()
    {
        StopAllAction(m_objBase);
        SetLocalMove(m_objBase, Offstage, UI_OPEN_ACTION_TIME, easing: MoveActionType.EaseIn);
        if (GetType() == typeof(ZidActiveAbilityInfo))
            SetDelayFunc(GoOffstage, UI_OPEN_ACTION_TIME);
        else
            SetDelayDestroy(Node, UI_OPEN_ACTION_TIME);
    }

    /// <summary>Hides the row that has slid out, with the supporters under it, for the list to show again.</summary>
    void GoOffstage()
    {
        if (GetAbove<ZidActiveAbilityInfoBase>() is not { } list)
        {
            Destroy();
            return;
        }
        // Those that were sliding out with it as well.
        var supporters = m_objSupportPos
            ?.Children.Select(child => child.Get<ZidActiveAbilityInfo>())
            .OfType<ZidActiveAbilityInfo>();
        foreach (var supporter in supporters?.ToList() ?? [])
            supporter.GoOffstage();
        m_dictSupportActiveAbilityInfo.Clear();
        StopAllAction();
        list.KeepRowGone(this);
    }

    protected void Init(TeamType team, int uid, ActiveSupportAbilityData? link)
    {
        (m_eTeamType, m_iHaveAbilityUID, m_ActiveSupportAbilityData) = (team, uid, link);
        m_fHeight = Node.Height;
        if (GetHaveAbilityData() is not { } owned || owned.GetAbilityData() is not { } ability)
            return;

        m_iShownAbilityID = ability.m_iID;
        SetActiveAbilityInfoType(ability);
        m_imgAbilityType?.Color = GetTint(ability) is { } tint ? ZidUtil.GetColorByType(tint) : UntintedType;
        Images.SetImage(
            m_imgAbilityIcon,
            Items.GetItemData(owned.m_iBaseItemID, useLog: false)?.m_strImage ?? ability.m_strIcon
        );
        Texts.SetText(m_txtName, ability.m_strName);
        UpdateOrderUI(0);
        UpdateInfo();
        UpdateRemainTime();
    }

    protected void TouchAbility()
    {
        if (GetHaveAbilityData() is not { } owned)
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupCommonInfo.CreateCommonInfoPopupForAbility(
            owned.m_iAbilityID,
            owned.m_iResultAbilityValue,
            owned.m_iBaseItemID,
            (owned.m_iActiveMaxValueRate, owned.m_iActiveMaxValueGap)
        );
    }

    void SetActiveAbilityInfoType(AbilityData ability) =>
        m_eActiveAbilityInfoType = ability.GetItemPropertiesType() switch
        {
            ItemPropertiesType.Support => ActiveAbilityInfoType.Support,
            ItemPropertiesType.Buff => ActiveAbilityInfoType.Buff,
            _ => ActiveAbilityInfoType.Action,
        };

    static ColorType? GetTint(AbilityData ability) =>
        ability.m_eAbilityType switch
        {
            AbilityType.AttackVoid or AbilityType.AttackVoidForSupport => ColorType.Ability_AttackNormal,
            AbilityType.AttackLife => ColorType.Ability_AttackLife,
            AbilityType.AttackArmor => ColorType.Ability_AttackResist,
            _ => ability.GetIsResistAbilityType() ? ColorType.Resist : null,
        };

    void AddSupportActiveAbilityInfo(int uid, ActiveSupportAbilityData link)
    {
        // A supporter that stays may have grown, as a buff does when more of it arrives.
        if (m_dictSupportActiveAbilityInfo.TryGetValue(uid, out var shown))
        {
            shown.m_ActiveSupportAbilityData = link;
            shown.UpdateInfo();
            shown.UpdateRemainTime();
        }
        else if (
            m_objSupportPos is not null
            && CreateActiveAbilityInfo(m_objSupportPos, m_eTeamType, uid, link) is { } row
        )
        {
            m_dictSupportActiveAbilityInfo[uid] = row;
        }
    }

    void DeleteSupportActiveAbilityInfo(int uid)
    {
        if (m_dictSupportActiveAbilityInfo.Remove(uid, out var row))
            row.DeleteActiveAbilityInfo();
    }
}
