/*
 * Shows what a kind of facility did as a row that pops in with a sound. CreateActiveFacilityInfo
 * makes the row and has Init fill it from the facility's and its ability's table entries. Nothing
 * here times its end, so whoever created it must call DeleteActiveFacilityInfo.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A row on the map that tells what one kind of facility has just done, with an icon for each that acted.</summary>
public sealed partial class ZidActiveFacilityInfo : ZidObjectActionBase
{
    public required Label m_txtFacilityName;
    public required Label m_txtAbilityDesc;
    public required StackLayout m_objFacilityIconPos;

    /// <param name="groups">The cells that are described together, by the currency that they gave.</param>
    public static ZidActiveFacilityInfo CreateActiveFacilityInfo(
        Node parent,
        ActiveFacilityData active,
        IReadOnlyDictionary<ValueType, List<int>> groups
    )
    {
        var row = Prefabs.Create<ZidActiveFacilityInfo>(parent);
        row.Init(active, groups);
        return row;
    }

    public void DeleteActiveFacilityInfo()
    {
        SetFadeUI(Node, 0f, UI_OPEN_ACTION_TIME);
        // The delay equals the fade's length, so the node goes once it is invisible.
        SetDelayDestroy(Node, UI_OPEN_ACTION_TIME);
    }

    protected override void OnStart() => Audio.PlaySFX(SFXType.ActiveAbilityInfo);

    void Init(ActiveFacilityData active, IReadOnlyDictionary<ValueType, List<int>> groups)
    {
        // Both lookups come before anything is written, so an unknown id leaves the row as it was
        // built.
        if (
            Tables.GetFacilityData(active.m_iFacilityID) is not { } facility
            || Tables.GetAbilityData(facility.m_iAbilityID) is not { } ability
        )
            return;

        Texts.SetText(m_txtFacilityName, facility.m_strName);
        AddIcons(facility.m_strImage, active.m_listMapPos.Count);
        // Each currency gets one description, for the ability's value times its cells: a value of
        // 5 over three cells is described as 15. Empty descriptions are dropped so that no stray
        // comma is left.
        var descriptions = groups
            .Select(group =>
                ability.GetAbilityDesc(facility.m_iAbilityValue * group.Value.Count, option: (int)group.Key).m_strDesc
            )
            .Where(text => text != "");
        ZidTextManager.SetTextOrigin(m_txtAbilityDesc, string.Join(", ", descriptions));

        Node.Alpha = 0f;
        SetFadeUI(Node, 1f, UI_OPEN_ACTION_TIME);
        ZidUtil.SetDefaultScaleAction(this, Node, 0f, 1.3f);
    }
}
