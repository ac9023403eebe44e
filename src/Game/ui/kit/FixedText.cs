using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>Fills in a caption that no code sets. It waits for the start, when the scene's language is known.</summary>
sealed class FixedText(Label label, string textId) : Component
{
    protected override void OnStart()
    {
        if (label.Text == "")
            Texts.SetText(label, textId);
    }
}
