namespace NinefoldGuild.Tools;

/// <summary>A run that the player means to set out on.</summary>
/// <param name="StageId">0 for whatever the mode offers.</param>
/// <param name="Party">Four heroes, each under contract or among the recruits. Null leaves the choice to the player.</param>
public sealed record Errand(
    SelectStageStateType Mode,
    int StageId = 0,
    bool IsHard = false,
    IReadOnlyList<int>? Party = null
);
