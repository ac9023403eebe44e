/*
 * Shows a band of hero portraits for a short time and then closes itself. Init registers the
 * custom opening and closing motions once and hides the scene; each PlayCutScene then fills the
 * portraits, sets the time for the automatic close and starts the opening. ExpectUnits can be
 * called beforehand with the heroes that may appear.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A band that sweeps past with the portraits of the heroes whose talent has just come into play.</summary>
public sealed partial class ZidCutScene : ZidObjectActionUI
{
    static readonly Vector2 Drift = new(-50f, 0f);

    public static ZidCutScene CreateCutScene()
    {
        var cutScene = Prefabs.Create<ZidCutScene>(App.Scene.Root);
        cutScene.Init();
        return cutScene;
    }

    public void Init()
    {
        InitActionUI(
            UIActionType.Custom,
            UIActionType.Custom,
            customOpen: OpenCustomAction,
            customClose: CloseCustomAction
        );
        SetActive(false);
    }

    /// <summary>Makes ahead the pictures of the heroes that it may show, in each of its places.</summary>
    public void ExpectUnits(IEnumerable<int> unitIds)
    {
        foreach (int unitId in unitIds)
        {
            if (Tables.GetUnitData(unitId, false) is not { } unit)
                continue;
            foreach (var image in m_listUnitImage)
                Images.ExpectImage(image, unit.GetUnitImageName(UnitImageType.Group));
        }
    }

    public void PlayCutScene(IEnumerable<int> unitIds)
    {
        m_listUnitImage.ForEach(image => image.SetActive(false));
        // The index counts distinct IDs, including unknown ones, so an ID without unit data leaves
        // its place empty. For 7, 7, 9 the places are 0 for 7 and 1 for 9.
        foreach (var (index, unitId) in unitIds.Distinct().Index())
        {
            if (Tables.GetUnitData(unitId) is not { } unit)
                continue;
            if (index >= m_listUnitImage.Count)
            {
                Log.Error("PlayCutScene : Overflow Image Num!!!");
                continue;
            }
            m_listUnitImage[index].SetActive(true);
            unit.SetUnitImage(m_listUnitImage[index], UnitImageType.Group);
        }
        SetAutoClose(UI_CUTSCENE_IDLE_TIME);
        InitOpenAction();
        OpenAction();
    }

    /// <summary>
    /// Resets position and alpha first, because the previous closing left the band shifted and
    /// transparent.
    /// </summary>
    void OpenCustomAction()
    {
        (m_objContents.Position, m_objContents.Alpha) = (Vector2.Zero, 0f);
        m_objGradationTop.Y = GameManager.m_fGameHeight;
        m_objUnit.Position = new Vector2(POPUP_OUT_OFFSET_X, 0f);
        SetLocalMove(m_objUnit, Vector2.Zero, UI_OPEN_ACTION_TIME);
        // Waits for the sweep to end, then drifts slowly left while the band is on show.
        SetLocalMove(m_objUnit, Drift, UI_CUTSCENE_IDLE_TIME, delay: UI_OPEN_ACTION_TIME);
        SetFadeUI(m_objContents, 1f, UI_OPEN_ACTION_TIME);
    }

    void CloseCustomAction()
    {
        // Continues from wherever the drift has got to: from -50 the band goes on to -100.
        SetLocalMove(m_objUnit, m_objUnit.Position + Drift, UI_OPEN_ACTION_TIME);
        SetFadeUI(m_objContents, 0f, UI_OPEN_ACTION_TIME);
    }
}
