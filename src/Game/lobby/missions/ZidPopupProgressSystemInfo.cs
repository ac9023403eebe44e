using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The quests or units of one list of missions, each with its state.</summary>
public sealed class ZidPopupProgressSystemInfo : ZidObjectPopup
{
    const float RowGap = 8f;
    const float MaxListHeight = 1080f;

    public required ScrollView m_objScroll;
    public required Label m_txtTitle;

    /// <summary>
    /// The ribbon says "Missions", and the list's title stands under it across the page, as the longer titles would
    /// shrink onto two cramped lines of the ribbon.
    /// </summary>
    public static ZidPopupProgressSystemInfo Build()
    {
        var frame = PopupFrame.Fitted("UIPopupProgressSystemInfo", 640f, "co_73");
        var title = frame.Window.Label("txtListTitle", Look.Heading, At.Center(584f, 0f));
        var list = frame.Window.ScrollList("objScroll", At.Center(584f, MaxListHeight), RowGap);
        return frame.Add(new ZidPopupProgressSystemInfo { m_objScroll = list, m_txtTitle = title });
    }

    public static ZidPopupProgressSystemInfo CreateProgressSystemPopupInfo(ProgressType type) =>
        Popups.OpenPopup<ZidPopupProgressSystemInfo>(PopupType.ProgressSystemInfo, popup => popup.Init(type));

    void Init(ProgressType type)
    {
        if (User.GetProgressDataBase().GetProgressDataList(type) is not { } list)
            return;
        // Titled by the list it shows, as its row in the missions is.
        ZidTextManager.SetTextOrigin(m_txtTitle, ZidProgressSystemInstance.GetTitle(type));
        m_txtTitle.Node.Height = m_txtTitle.PreferredHeight;
        var rows = m_objScroll.Content;
        foreach (var mission in list.m_dictProgressData.Values)
            ZidProgressSystemInfoInstance.CreateProgressSystemInstanceInfo(rows, mission);
        rows.Get<Layout>()?.Rebuild();
        m_objScroll.Node.Height = Math.Min(rows.Height, MaxListHeight);
    }
}
