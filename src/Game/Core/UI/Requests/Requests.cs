using ApiBrightmoor.DTO;

namespace Gloomkin;

/// <summary>What every form that speaks to the server needs.</summary>
static class Requests
{
    /// <summary>Switches a control or a whole form off until the work ends, however it ends.</summary>
    public static async Task DisabledDuring(this Node controls, Func<Task> work)
    {
        controls.Interactable = false;
        try
        {
            await work();
        }
        finally
        {
            controls.Interactable = true;
        }
    }

    /// <summary>To the player an unreadable answer is no answer, so it is logged and counted as none.</summary>
    public static async Task<ApiResponse<T>?> OrNoAnswer<T>(this Task<ApiResponse<T>?> request)
    {
        try
        {
            return await request;
        }
        catch (Exception error)
        {
            Log.Error(error);
            return null;
        }
    }
}
