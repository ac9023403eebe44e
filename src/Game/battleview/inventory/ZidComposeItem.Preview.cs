/*
 * Redraws the upgrade panel from the two item fields. UpdateComposeItemResult is the entry point
 * after a slot changes: it picks ShowPrompt for an empty base slot or ShowPreview for a filled
 * one, and ShowPreview calls ShowRate once a material is there too. ShowRate also stores the rate
 * that ComposeItem rolls against, so the odds on screen and the odds in play are the same number.
 * Guide and buttons then follow from whether both slots are filled.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

public sealed partial class ZidComposeItem
{
    public void UpdateInfo() => ZidTextManager.SetTextPrice(m_txtCost, Cost);

    /// <summary>Shows what the items in the slots would come to, and how likely that is.</summary>
    public void UpdateComposeItemResult()
    {
        var baseItem = m_HaveItemDataBase;
        var item = baseItem?.GetItemData();
        // An empty base slot passes on to the prompt. A base item without ability data has nothing
        // to describe, so the panel is left as it stands.
        if (baseItem is not null && item?.GetAbilityData() is null)
            return;

        // Placeholders go in first, because ShowPreview overwrites these two texts only when a
        // material raises the level.
        Texts.SetTextColor(m_txtRateCase, "co_243", ColorType.Gray);
        Texts.SetTextColor(m_txtAfterAbility, "co_242", ColorType.Gray);
        if (baseItem is not null && item is not null)
            ShowPreview(baseItem, item);
        else
            ShowPrompt();

        bool isReady = m_HaveItemDataBase is not null && m_HaveItemDataMaterial is not null;
        if (!isReady)
            m_ActionNumRate.SetValueOrigin("-", ColorType.Gray);
        SetEnableItemComposeGuide(!isReady);
        SetEnableItemComposeButton(isReady);
    }

    void ShowPrompt()
    {
        Texts.SetTextColor(m_txtTitle, "co_156", ColorType.DecreaseValue);
        Texts.SetTextColor(m_txtBeforeAbility, "co_241", ColorType.Gray);
        m_ActionNumDefaultRate.SetValueOrigin("-", ColorType.Gray);
        // Checked before the view is hidden, so the effect marks a result that disappears and does
        // not repeat on redraws of an empty panel.
        if (m_ObjectItemResult.Node.IsActive)
            Effects.PlayEffectByParentTop("effDeleteItem", m_objResultItemPos);
        m_ObjectItemResult.SetActive(false);
    }

    void ShowPreview(HaveItemData baseItem, ItemData item)
    {
        int level = baseItem.m_iLevel;
        // At level 2 with a material the title reads (Lv.2 ▶ Lv.3) and the result view shows 3;
        // without a material both stay at 2.
        int newLevel = m_HaveItemDataMaterial is null ? level : level + 1;
        ZidTextManager.SetTextOrigin(
            m_txtTitle,
            item.GetItemName()
                + Texts.WordSpace
                + (newLevel > level ? $"(Lv.{level} ▶ Lv.{newLevel})" : $"(Lv.{level})")
        );
        ZidTextManager.SetTextOrigin(m_txtBeforeAbility, Describe(item, level));
        m_ActionNumDefaultRate.SetValue(
            PlayerFormulas.GetItemComposeDefaultRate(baseItem),
            ColorType.None,
            force: true,
            suffix: "% ▶"
        );
        if (newLevel > level)
        {
            ZidTextManager.SetTextOrigin(m_txtAfterAbility, Describe(item, newLevel));
            ShowRate();
        }

        m_ObjectItemResult.SetActive(true);
        m_ObjectItemResult.Init(item.m_iID);
        m_ObjectItemResult.SetItemLevelForInfo(newLevel);
        Effects.PlayEffectByParentBottom("effRespawnItemLarge", m_ObjectItemResult);
        Effects.PlayEffectByParentBottom("effRespawnItemLarge", m_objResultItemPos);
    }

    void ShowRate()
    {
        (m_iComposeRate, var cases) = PlayerFormulas.CalcurateItemComposeCaseData(
            m_HaveItemDataBase,
            m_HaveItemDataMaterial
        );
        m_ActionNumRate.SetValue(m_iComposeRate, ColorType.Grade, force: true, suffix: "%");
        // The key's number selects the text, so a key of 3 reads cc_3. A value of zero takes the
        // decrease colour.
        var lines = cases.Select(entry =>
            ZidTextManager.GetTextColorOrigin(
                Texts.GetText(
                    $"cc_{(int)entry.Key}",
                    ZidTextManager.GetTextNum(entry.Value, useMark: true, suffix: "%")
                ),
                entry.Value > 0 ? ColorType.IncreaseValue : ColorType.DecreaseValue
            )
        );
        ZidTextManager.SetTextOrigin(m_txtRateCase, string.Join('\n', lines));
    }

    static string Describe(ItemData item, int level) =>
        KeepsNoteWhole(item.GetAbilityData()?.GetAbilityDesc(item.GetAbilityValue(level), item.m_iID).m_strDesc ?? "");

    /// <summary>
    /// A note in brackets that ends the effect, "(hits Block only)", moves to the next row whole rather than part in
    /// two there: the columns of the bench are narrow.
    /// </summary>
    static string KeepsNoteWhole(string effect)
    {
        int open = effect.LastIndexOfAny(['(', '（']);
        // Markup is stripped for the test alone, so a closing tag after the bracket does not hide
        // it. Without a bracket the note is empty and fails the test, so the slices never see -1.
        // "Deal 5 (Block only)" is split at index 7, while "Deal 5 (x2) twice" comes back
        // unchanged.
        string note = open < 0 ? "" : RichText.Strip(effect[open..]);
        return (note.EndsWith(')') || note.EndsWith('）')) && !note.Contains('\n')
            ? effect[..open] + RichText.Unbroken(effect[open..])
            : effect;
    }

    /// <summary>The guide's pulse starts over each time that it comes back.</summary>
    void SetEnableItemComposeGuide(bool show)
    {
        // A request made while the panel is inactive is dropped, which is why SetOpenComplete asks
        // for the guide again.
        if (!Node.IsActive)
            return;
        if (show)
        {
            m_objComposeItemGuide.SetActive(true);
            ZidUtil.PlayUIAnimation(UIAnimationType.FadeOutAndInUI, m_objComposeItemGuide);
        }
        else if (m_objComposeItemGuide.IsActive)
        {
            ZidUtil.StopUIAnimation(m_objComposeItemGuide);
            m_objComposeItemGuide.SetActive(false);
        }
    }

    void SetEnableItemComposeButton(bool enable)
    {
        // Stops a fade still under way, so that two do not drive the same alpha.
        StopAllAction(m_objButtonSet);
        SetFadeUI(m_objButtonSet, enable ? 1f : 0f, m_eUIState == UIState.Idle ? UI_OPEN_ACTION_TIME : 0f);
        // Takes effect at once rather than when the fade ends, so buttons that are fading out take
        // no more clicks.
        m_btnOk.Interactable = m_btnCancel.Interactable = enable;
    }
}
