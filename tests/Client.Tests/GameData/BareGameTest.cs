namespace Gloomkin.Tests;

/// <summary>Gives each test a backend of its own, and runs the game on it, one run after another.</summary>
public abstract class BareGameTest : IDisposable
{
    protected const string Sync = "/gloomkin/sync/actions", Initialize = "/gloomkin/initialize";
    protected const string Street = "scenery_lantern_street", Funfair = "scenery_shuttered_funfair";

    TestBackend? backend;
    BareGame? running;

    /// <summary>Set it before the first run for a backend with other settings.</summary>
    protected TestBackend Backend
    {
        get => backend ??= new();
        set => backend = value;
    }

    public void Dispose()
    {
        using (backend)
            running?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Ask(int questions)
    {
        for (var i = 0; i < questions; i++)
            ActionsSyncronizer.AddAction(new PlayerActions.AskQuestion());
    }

    protected static uint Dollars => DataController.PlayerInventory.currency.Single(sum => sum.name == "dollar").amount;

    /// <summary>Kills the run before it, if there is one, and starts another that has not yet sent anything.</summary>
    private protected BareGame Launch(GameServices? services = null, bool termsAccepted = true)
    {
        running?.Dispose();
        return running = new BareGame(Backend, services, termsAccepted);
    }

    private protected BareGame Play() => Launch().Loaded();

    /// <summary>Ends the run, and answers what the next one is told.</summary>
    protected uint QuestionsOnServer()
    {
        Play();
        return DataController.Player.stats.askedQuestionsCount;
    }
}
