namespace Zelkora.Engine;

/// <summary>Runs game callbacks so that one which throws is logged and does not end the frame.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(action, static target => target?.Invoke());

    public static void Run<T>(T target, Action<T> action) => Run(target, action, static (state, call) => call(state));

    public static void Run<T, TArgument>(T target, TArgument argument, Action<T, TArgument> action)
    {
        try
        {
            action(target, argument);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
