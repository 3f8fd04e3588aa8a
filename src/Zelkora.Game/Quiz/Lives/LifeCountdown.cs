namespace Zelkora.Game.Quiz;

/// <summary>
/// Counts down to the next life. Only the clock gives lives, never the countdown itself, so a period brings one life
/// however many countdowns are running.
/// </summary>
internal sealed class LifeCountdown(TimerText timer, Action? whenFull = null)
{
    /// <summary>Credits the lives that have come back and shows the time to the next one.</summary>
    public void liveCalculate()
    {
        GameControl.Instance.UpdateLifeValue();
        var lives = GameModel.Instance.LifeCount;
        if (lives >= ConfigMgr.Instance.Global.MaxLife)
        {
            timer.Stop();
            timer.setText(WordText.GetWord(EWord.Full));
            whenFull?.Invoke();
            return;
        }
        // After the clock was put back, the wait would otherwise last until it has caught up.
        if (GameDataMgr.Instance.GetRecoveryLifeTime() > TimeUtil.DeviceNow)
            GameDataMgr.Instance.SetRecoveryLifeTime(TimeUtil.DeviceNow);
        double period = Constants.QUIZS_LIFE__INTERNAL_TIME;
        var elapsed = (TimeUtil.DeviceNow - GameDataMgr.Instance.GetRecoveryLifeTime()).TotalSeconds;
        var left = period - elapsed % period;
        Log.Info($"Lives: {lives}, the next in {left:F0} s");
        timer.SetTime((int)left);
        timer.setCountDownComplete(liveCalculate);
        timer.Run();
    }
}
