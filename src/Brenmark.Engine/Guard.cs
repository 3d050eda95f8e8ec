namespace Brenmark.Engine;

/// <summary>Calls game code so that an exception in it is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Call(Action? action)
    {
        if (action is not null)
        {
            Call(action, static call => call());
        }
    }

    public static void Call<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
