namespace Gloomkin.Engine;

/// <summary>Routines that nobody awaits.</summary>
public static class Routines
{
    /// <summary>Lets a routine run on by itself. Its failure is logged; its cancellation is not a failure.</summary>
    public static void Forget(this Task routine) => _ = Observe(routine);

    static async Task Observe(Task routine)
    {
        try
        {
            await routine;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
