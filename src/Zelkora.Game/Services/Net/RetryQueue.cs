namespace Zelkora.Game.Services;

/// <summary>The requests of all servers that wait for the player's answer to the interrupt dialog.</summary>
internal sealed class RetryQueue
{
    private const string splash = "Loading";

    private readonly List<RedoRequest> m_requestList = [];

    public static RetryQueue Current => Stage.Current.Shared<RetryQueue>();

    public void CheckRequest(HttpClient client, InterruptContext context, WebReqeust request)
    {
        if (m_requestList.Count > 0)
        {
            var urls = m_requestList.Select(waiting => LogSafe.Url(waiting.webRequest.url) + "\n");
            Log.Error($"Waiting Retry urls: \n{string.Concat(urls)}");
        }
        m_requestList.Add(new RedoRequest(client, context, request));
    }

    /// <summary>Sends every waiting request again, each through its own client.</summary>
    public void RedoRequest()
    {
        foreach (var (client, context, request) in TakeAll())
        {
            if (Stage.Current.Scenes.Current != splash)
            {
                NetIndicatorCtrl.Instance.Show(true);
                // Not every caller knows of the indicator, and one left up would lock the screen.
                context.Answering += () => NetIndicatorCtrl.Instance.Show(false);
            }
            UIMgr.Instance.StartCoroutine(client.RedoRequest(context, request));
        }
    }

    /// <summary>Gives every waiting request up, and tells its caller so.</summary>
    public void ClearRequestList()
    {
        foreach (var waiting in TakeAll())
            Guard.Run(() => waiting.context.OnFinish(false, null));
    }

    private RedoRequest[] TakeAll()
    {
        var waiting = m_requestList.ToArray();
        m_requestList.Clear();
        return waiting;
    }
}
