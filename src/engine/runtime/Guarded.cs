namespace Ferrowind.Engine.Runtime;

/// <summary>Calls one listener of many, so that its exception is logged and the others still get their turn.</summary>
public static class Guarded
{
    public static void Call<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void Call(Action callback) => Call(callback, static each => each());
}
