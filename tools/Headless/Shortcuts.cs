namespace NinefoldGuild.Tools;

/// <summary>Quick ways to a place in the game, for tours and tests.</summary>
public static partial class Shortcuts
{
    // TODO: boot, choose the language, pass the warning and the logo.
    public static void BootToTitle(this HeadlessGame game, LanguageType language = LanguageType.English) { }
}
