namespace Zelkora.Engine;

/// <summary>A component that is told when the app goes to the background and when it returns.</summary>
public interface IPauseListener
{
    void OnAppPause(bool pause);
}
