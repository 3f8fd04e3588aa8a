namespace Zelkora.Game.Services;

/// <summary>A web request under way that is aborted when its time is up. Yield it to wait for either end.</summary>
internal sealed class TimedRequest : IAwaited
{
    public TimedRequest(WebRequest request, float seconds)
    {
        Request = request;
        var timer = UIMgr.Instance.StartCoroutine(HttpClient.StartTimeOut(GiveUp, seconds));
        request.Completed += _ => UIMgr.Instance.StopCoroutine(timer);
        Stage.Current.Web.Send(request);
    }

    public WebRequest Request { get; }

    public bool TimedOut { get; private set; }

    public bool IsDone => Request.IsDone;

    private void GiveUp()
    {
        TimedOut = true;
        Request.Abort();
    }
}
