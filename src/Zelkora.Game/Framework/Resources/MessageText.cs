namespace Zelkora.Game.Framework;

/// <summary>Fills its label with a row of the message table.</summary>
[AddedBy("message")]
public sealed class MessageText : Component
{
    public int Message { get; set; }

    protected override void OnAwake()
    {
        if (Message != 0)
            Node.Get<Label>()?.Text = ConfigMgr.Instance.GetMessage(Message);
    }
}
