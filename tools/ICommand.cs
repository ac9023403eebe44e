namespace NinefoldGuild.Tools;

/// <summary>A command of scripts/tool. It prints its figure last.</summary>
interface ICommand
{
    string Name { get; }

    /// <summary>Its arguments and what it does.</summary>
    string Usage { get; }

    /// <returns>Whether it met its target.</returns>
    bool Run(Options options);
}
