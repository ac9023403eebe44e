namespace NinefoldGuild;

/// <summary>The choice of language, at the first start and in the options.</summary>
public sealed partial class ZidSelectLanguage : ZidObjectResolutionActionUI
{
    public required GridLayout m_objPos;

    readonly List<ZidSelectLanguageButton> m_listSelectLanguageButton = [];
    bool m_bUseResolutionPos;

    public void Init(bool useResolutionPos)
    {
        m_bUseResolutionPos = useResolutionPos;
        InitActionUI(UIActionType.Fade, UIActionType.Fade);
        if (m_listSelectLanguageButton.Count > 0)
            return;
        AddSelectLanguageButton("English", LanguageType.English);
        AddSelectLanguageButton("日本語", LanguageType.Japanese);
        AddSelectLanguageButton("한국어", LanguageType.Korean);
    }

    public override void InitResolution()
    {
        if (m_bUseResolutionPos)
            base.InitResolution();
    }

    public void UpdateInfo(bool forceDisable = false) =>
        m_listSelectLanguageButton.ForEach(button => button.UpdateInfo(forceDisable));

    void AddSelectLanguageButton(string label, LanguageType language)
    {
        var button = ZidSelectLanguageButton.CreateUnitUpgradeInstance(m_objPos, this, label, language);
        button.Node.Size = m_objPos.CellSize;
        m_listSelectLanguageButton.Add(button);
    }
}
