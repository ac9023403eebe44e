using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>Fills in a caption that no code sets. It waits for the start, when the scene's language is known.</summary>
sealed class FixedText(Label label, string textId) : Component
{
    bool isFilledIn;

    protected override void OnStart() => FillIn();

    /// <summary>
    /// Fills in the captions under a node that has not shown yet, in a scene whose language is known: for one kept
    /// hidden for later, whose texts are laid out while it waits.
    /// </summary>
    public static void FillIn(Node root)
    {
        foreach (var caption in root.GetBelow<FixedText>(includeInactive: true))
            caption.FillIn();
    }

    /// <summary>Once, as at the start: a caption that code empties later stays empty.</summary>
    void FillIn()
    {
        if (isFilledIn)
            return;
        isFilledIn = true;
        if (label.Text == "")
            Texts.SetText(label, textId);
    }
}
