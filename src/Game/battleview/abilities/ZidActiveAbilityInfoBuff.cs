using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The icon of one buff or ailment, with its strength and the turns that it has left.</summary>
public sealed partial class ZidActiveAbilityInfoBuff : ZidActiveAbilityInfo
{
    public required ZidNumInfo m_NumInfo;

    public static ZidActiveAbilityInfoBuff CreateActiveAbilityInfoBuff(Node parent, TeamType team, int uid)
    {
        var icon = Prefabs.Create<ZidActiveAbilityInfoBuff>(parent);
        icon.Init(team, uid, link: null);
        bool isAilment = icon.GetAbilityData()?.GetIsDebuffTypeAbilityType() == true;
        Images.SetImage(icon.m_imgBG, isAilment ? "imgActiveAbilityDebuffBG" : "imgActiveAbilityBuffBG");
        return icon;
    }

    public override void UpdateInfo()
    {
        if (GetHaveAbilityData() is { } owned)
            m_NumInfo.SetNum(owned.m_iResultAbilityValue);
    }
}
