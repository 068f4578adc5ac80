using BM.ObserverSystem;
using BM.UI;

namespace Gloomkin;

/// <summary>The panel that covers the screen while data loads. Callers overlap, and the last of them decides.</summary>
public sealed class LoadingScreens(TweenPanel main) : SceneSingleton<LoadingScreens>
{
    readonly TweenPanel main = main;
    Scope scope = null!;
    bool wanted, shown, moving;

    public static TweenPanel Main => Instance.main;

    public static void ShowMain() => Instance.Want(true);

    public static void HideMain() => Instance.Want(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        scope = Scope.Current;
        GlobalObservable.Register(ObservableEvents.ShowLoadingScreen, ShowMain);
        GlobalObservable.Register(ObservableEvents.HideLoadingScreen, HideMain);
    }

    void Want(bool visible)
    {
        wanted = visible;
        if (!moving)
            scope.Run(Settle).Forget();
    }

    // One move at a time: a hide that ended after a later show would take the panel away from its caller.
    async Task Settle()
    {
        moving = true;
        while (shown != wanted)
        {
            shown = wanted;
            await (shown ? main.Show() : main.Hide());
            Log.Info(shown ? "Loading screen shown" : "Loading screen hidden");
        }

        moving = false;
    }
}
