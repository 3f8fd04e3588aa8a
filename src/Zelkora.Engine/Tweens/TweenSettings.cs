namespace Zelkora.Engine;

/// <summary>The chained settings of a tween. Callbacks add up and run in the order given.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Ease(Ease ease)
        {
            tween.Curve = ease;
            return tween;
        }

        public T Delay(float seconds)
        {
            tween.DelaySeconds = seconds;
            return tween;
        }

        /// <summary>Plays so many times in all; with <paramref name="yoyo"/> every second time backwards.</summary>
        public T Loop(int times = Tween.Forever, bool yoyo = false)
        {
            tween.Laps = times < 0 ? Tween.Forever : Math.Max(times, 1);
            tween.Yoyo = yoyo;
            return tween;
        }

        /// <summary>Runs when the delay is over.</summary>
        public T OnStart(Action action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
