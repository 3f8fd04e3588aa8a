namespace Zelkora.Game.Services;

/// <summary>Takes over a request that found no connection, and owes its caller an answer.</summary>
public interface NetWorkObserver
{
    void onNetworkError(InterruptContext context, WebReqeust request, bool isTimeout);
}
