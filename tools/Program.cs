/*
 * Runs the command named by the first argument, with the rest as its options, and exits with 0 for
 * success, 1 if the command returns false and 2 for wrong usage.
 */
namespace NinefoldGuild.Tools;

static class Program
{
    static int Main(string[] arguments)
    {
        var commands = Catalogue.Of<ICommand>();
        if (commands.Find(command => command.Name == arguments.FirstOrDefault()) is not { } chosen)
        {
            Console.WriteLine("Usage: scripts/tool COMMAND [--seed N]\n");
            commands.ForEach(command => Console.WriteLine($"  {command.Name} {command.Usage}"));
            // No arguments or a call for help is not an error.
            return arguments is [] or ["--help"] ? 0 : 2;
        }
        try
        {
            return chosen.Run(new Options(arguments[1..])) ? 0 : 1;
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"{e.Message}\nUsage: scripts/tool {chosen.Name} {chosen.Usage}");
            return 2;
        }
    }
}
