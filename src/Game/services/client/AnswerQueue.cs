namespace NinefoldGuild;

/// <summary>Holds a client's completions back until a frame after the one in which they were asked for.</summary>
public sealed class AnswerQueue
{
    readonly Queue<Action> answers = [];
    int dueCount;

    public void Add(Action answer) => answers.Enqueue(answer);

    /// <summary>Gives the answers that were already waiting at the last call.</summary>
    public void Deliver()
    {
        for (; dueCount > 0; dueCount--)
            answers.Dequeue()();
        dueCount = answers.Count;
    }
}
