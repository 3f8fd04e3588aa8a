namespace Zelkora.Game.Services;

/// <summary>Provided to the stage by a tool that wants to follow every signed request from its caller to its answer.</summary>
public interface IRequestWatcher
{
    void OnRequest(string method, string url, InterruptContext caller);
}
