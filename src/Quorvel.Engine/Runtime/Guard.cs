namespace Quorvel.Engine;

/// <summary>Calls into game code. An exception there is logged, and the frame goes on.</summary>
public static class Guard
{
    public static void Call(Action? action)
    {
        if (action != null)
            Call(static call => call(), action);
    }

    public static void Call<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
