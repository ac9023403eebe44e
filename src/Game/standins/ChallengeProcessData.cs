/*
 * Reports the fixed floor numbers 0 for cleared and 1 for challenge.
 */
namespace NinefoldGuild;

public partial class ChallengeProcessData
{
    public int GetClearFloor() => 0; // TODO

    public int GetChallengeFloor() => 1; // TODO
}
