namespace NinefoldGuild;

/// <summary>A step along one of the long gauges: a tick, its number below, and the prize that hangs above.</summary>
public abstract class MilestoneStep : Component
{
    public required Node m_objStepLine;
    public required Image m_imgReward;
    public required Button m_btnReward;
    public required Node m_objAcquire;

    protected EventValueData? m_RewardData;

    /// <summary>Builds the step's tree and hands its number and parts to <paramref name="make"/> for the links.</summary>
    protected static TStep Build<TStep>(
        string name,
        Func<Label, Node, (Button Button, Image Icon, Node Mark), TStep> make
    )
        where TStep : MilestoneStep
    {
        var root = new Node(name);
        var (number, line, prize) = Milestone.BuildStep(root);
        var step = make(number, line, prize);
        prize.Button.Clicked += step.TouchReward;
        return root.Add(step);
    }

    public abstract void TouchReward();
}
