namespace NinefoldGuild.Tests;

/// <summary>What the game makes or loads while something happens, as <see cref="Making"/> tells it.</summary>
static class MakingLog
{
    public static List<(string Kind, string Name)> During(Action act)
    {
        List<(string, string)> made = [];
        void Note(string kind, string name)
        {
            lock (made)
                made.Add((kind, name));
        }
        Making.Noted += Note;
        try
        {
            act();
        }
        finally
        {
            Making.Noted -= Note;
        }
        return made;
    }
}
