namespace NinefoldGuild;

/// <summary>A step along one of the long gauges: a tick, its number below, and the prize that hangs above.</summary>
public abstract class MilestoneStep : Component
{
    // Set by Build, which every step goes through.
    public Node m_objStepLine = null!;
    public Image m_imgReward = null!;
    public Button m_btnReward = null!;
    public Node m_objAcquire = null!;

    protected EventValueData? m_RewardData;

    /// <summary>Builds the step's tree, makes the step from its number label and links the shared parts.</summary>
    protected static TStep Build<TStep>(string name, Func<Label, TStep> make)
        where TStep : MilestoneStep
    {
        var root = new Node(name);
        var (number, line, prize) = Milestone.BuildStep(root);
        var step = make(number);
        step.m_objStepLine = line;
        step.m_imgReward = prize.Icon;
        step.m_btnReward = prize.Button;
        step.m_objAcquire = prize.Mark;
        prize.Button.Clicked += step.TouchReward;
        return root.Add(step);
    }

    public abstract void TouchReward();
}
