using static NinefoldGuild.DataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The strip that names a piece of music as it starts.</summary>
public sealed partial class ZidBGMInfo : ZidObjectResolutionActionUI
{
    const float ShowTime = 1.5f;

    /// <summary>A strip with its two lines.</summary>
    public sealed record Strip(Node Node, Label NameAndComposer, Label Source);

    /// <summary>The strip for music that the scene was not known to play, written as it starts.</summary>
    public required Strip m_StripOther { get; init; }

    /// <summary>
    /// A strip for each piece of music that the scene may play, written as the scene begins: the music changes in the
    /// middle of an attack, and its names are ready to show by then.
    /// </summary>
    readonly Dictionary<BGMType, Strip> m_dictStrip = [];

    Strip? m_StripShown;

    /// <summary>The panel on whose top edge the strip stands in place of the bottom rim, while it shows; null for the rim.</summary>
    Node? m_objRim;

    Strip Shown => m_StripShown ?? m_StripOther;

    public Label m_txtBGMNameAndComposer => Shown.NameAndComposer;
    public Label m_txtBGMSource => Shown.Source;

    public void Init()
    {
        InitActionUI(UIActionType.Fade, UIActionType.Fade);
        foreach (var track in Tables.GetBGMDataList().Values)
        {
            if (!track.GetIsMusicOfScene(GameManager.m_eSceneType) || m_dictStrip.ContainsKey(track.m_eBGMType))
                continue;
            var strip = m_dictStrip[track.m_eBGMType] = AddStrip(m_objContents);
            Write(strip, track);
            strip.Node.IsActive = false;
            App.Expect(strip.Node);
        }
    }

    public void PlayBGMInfo(BGMType type)
    {
        if (Tables.GetBGMData(type) is not { } track)
            return;
        m_StripShown = m_dictStrip.GetValueOrDefault(type) ?? m_StripOther;
        foreach (var strip in Strips)
            strip.Node.IsActive = strip == m_StripShown;
        ExpectStrips(except: m_StripShown);
        Write(m_StripShown, track);
        CloseAction();
        OpenAction();
        SetAutoClose(ShowTime);
    }

    public override void SetCloseComplete()
    {
        base.SetCloseComplete();
        ExpectStrips(except: null);
    }

    IEnumerable<Strip> Strips => m_dictStrip.Values.Append(m_StripOther);

    /// <summary>
    /// Has the strip stand with its middle on the top edge of a panel while the panel shows and no popup is open, as
    /// the battle's decks, whose bottom row's counts the bottom rim crosses: that edge lies between the decks' first row
    /// and the buttons above it. Null gives the strip the bottom rim back, as while the attack's boards cover the table.
    /// </summary>
    public void StandOn(Node? rim) => m_objRim = rim;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_eUIState != UIState.None)
            m_objContents.Y =
                m_objRim is { IsActiveInTree: true } rim && !GetIsEdgeCovered(rim.WorldRect.Max.Y)
                    ? Node.ToLocal(new Vector2(0f, rim.WorldRect.Max.Y)).Y
                    : StripHeight / 2f;
    }

    /// <summary>
    /// Whether a popup's window covers the panel's edge, as the level-up's does the decks'. One put aside does not, nor
    /// a window that stands well away from the edge, as the run's banner does as the party sets out; a popup without a
    /// window of its own may lay out anything anywhere, and counts as covering it.
    /// </summary>
    bool GetIsEdgeCovered(float edge)
    {
        float reach = StripHeight * Node.WorldScale.Y;
        var popups = Popups.GetPopupList();
        for (int i = 0; i < popups.Count; i++)
        {
            var popup = popups[i];
            if (Popups.GetIsInstantClosePopup(popup))
                continue;
            if (ZidIngameInfo.FindWindow(popup) is not { } window)
                return true;
            var box = window.WorldRect;
            if (box.Min.Y - reach <= edge && edge <= box.Max.Y + reach)
                return true;
        }
        return false;
    }

    /// <summary>
    /// A strip may have shown and gone before it was drawn, as one that shows under the curtain does, and so still have
    /// its lines to lay out: they are laid out while it is hidden, before the next music starts and the strip with it.
    /// </summary>
    void ExpectStrips(Strip? except)
    {
        foreach (var strip in Strips)
        {
            if (strip != except)
                App.Expect(strip.Node);
        }
    }

    /// <summary>Lines that are written again unchanged keep their layout.</summary>
    static void Write(Strip strip, BGMData track)
    {
        Write(strip.NameAndComposer, $"{track.m_strBGMName} - {track.m_strComposer}");
        Write(strip.Source, track.m_strSource);
    }

    static void Write(Label label, string text)
    {
        ZidTextManager.SetTextOrigin(label, text);
        label.Node.Width = label.PreferredWidth;
    }
}
