namespace Zelkora.Host;

/// <summary>Gets the host's questions answered, by the player one at a time or by the Host:Answer setting.</summary>
internal sealed class HostPrompts(HostAnswer policy, HostMessenger messenger)
{
    private readonly Queue<(HostQuestion Question, Action<bool, string> Answer)> waiting = [];

    /// <summary>Calls back in a later frame with yes or no, and the name that the player typed, if any.</summary>
    public void Ask(HostQuestion question, Action<bool, string> answer)
    {
        waiting.Enqueue((question, answer));
        if (waiting.Count == 1)
            messenger.Later(PutFirst);
    }

    /// <summary>Shows a sheet that only tells something, where the player answers the host's sheets themselves.</summary>
    public void Tell(HostQuestion sheet, int otherwise)
    {
        if (policy == HostAnswer.Ask)
            Ask(sheet, static (_, _) => { });
        else
            ToastControl.Instance.ToastMessage(otherwise);
    }

    public bool IsAsking(HostQuestion question) => waiting.Any(entry => entry.Question == question);

    private void PutFirst()
    {
        if (policy == HostAnswer.Ask)
            new HostSheet(waiting.Peek().Question, Settle).Open();
        else
            Settle(policy == HostAnswer.Accept, "");
    }

    private void Settle(bool yes, string name)
    {
        var settled = waiting.Dequeue();
        if (waiting.Count > 0)
            messenger.Later(PutFirst);
        settled.Answer(yes, name);
    }
}
