/*
 * Reports progress as a float rate, which is 0 here.
 */
namespace NinefoldGuild;

public partial class ProgressDataBase
{
    public float GetProgressRate() => 0; // TODO
}
