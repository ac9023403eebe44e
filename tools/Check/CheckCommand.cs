/*
 * Runs the rules over the tables that DataTable.ReadText supplies, prints each fault and then
 * their number, and succeeds only if there are none.
 */
namespace NinefoldGuild.Tools;

/// <summary>Holds the content to every <see cref="Rule"/>.</summary>
sealed class CheckCommand : ICommand
{
    public string Name => "check";

    public string Usage => ": the faults in the tables and texts, and the pictures and sounds that are missing";

    public bool Run(Options options)
    {
        var faults = Rule.CheckAll(DataTable.ReadText);
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{faults.Count} faults");
        return faults.Count == 0;
    }
}
