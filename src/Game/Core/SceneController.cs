namespace Gloomkin;

/// <summary>Puts suspects on the stage, one at a time, and takes their disguises off.</summary>
public sealed class SceneController(Node suspectSpawnpoint, Camera cam) : Component
{
    const string TutorialSuspect = "animatronic_vuzazi_figma_01";

    public SuspectController? CurrentSuspect { get; set; }

    /// <summary>Chooses the next suspect and spawns it.</summary>
    public Task<SuspectController?> SpawnSuspect(ScenePoint scenePoint)
    {
        if (TakeTutorialSuspect() is { } first)
        {
            Log.Info($"[SceneController] Spawning suspect tutorial {first.id}");
            return SpawnSuspect(first, first, scenePoint);
        }

        var scenery = DataController.Sceneries.First(scenery => scenery.name == DataController.CurrentScenery);
        var (real, fake) = Choice(scenery).Draw();
        Log.Info($"[SceneController] Spawning suspect {real.id}{(real == fake ? "" : $" disguised as {fake.id}")}");
        return SpawnSuspect(real, fake, scenePoint);
    }

    public Suspect GetRandomSuspect(Scenery scenery) => Choice(scenery).GetRandomSuspect();

    /// <summary>None, when the scenery has nobody suitable to imitate.</summary>
    public Suspect? GetRandomFakeSuspect(Scenery scenery, Suspect realSuspect) =>
        Choice(scenery).GetRandomFakeSuspect(realSuspect);

    /// <summary>
    /// Replaces the suspect on the stage. Answers none when there is no body to show, and leaves the stage as it was.
    /// </summary>
    public async Task<SuspectController?> SpawnSuspect(Suspect realSuspect, Suspect fakeSuspect, ScenePoint scenePoint)
    {
        // A disguise that cannot come off for want of a body stays on, rather than leave the fight without a suspect.
        if (!ResourcesLocator.SuspectsDB.TryGetElement(fakeSuspect.id, out var body))
            return null;
        if (CurrentSuspect is { } previous)
        {
            previous.Node.Destroy();
            await Clock.NextFrame();
        }

        var suspect = CurrentSuspect = body.Template();
        suspectSpawnpoint.Add(suspect.Node).WorldPosition = GetScenePoint(scenePoint, 1);
        await Clock.NextFrame();
        suspect.Initialize(realSuspect, fakeSuspect);
        return suspect;
    }

    public Vector2 GetScenePoint(ScenePoint scenePoint, float distanceFromEdge = 0)
    {
        var centre = suspectSpawnpoint.WorldPosition;
        return scenePoint switch
        {
            ScenePoint.LEFT_OUTSIDE => centre with { X = cam.ViewportToWorld(Anchor.Left).X - distanceFromEdge },
            ScenePoint.RIGHT_OUTSIDE => centre with { X = cam.ViewportToWorld(Anchor.Right).X + distanceFromEdge },
            ScenePoint.CENTER => centre,
            _ => Vector2.Zero,
        };
    }

    /// <summary>Swaps the disguise for the suspect's own body, behind a puff of smoke.</summary>
    public async Task<SuspectController?> ShowRealSuspectAppearance()
    {
        var real = CurrentSuspect!.Suspect;
        AudioManager.PlaySoundEffect(SoundEffects.SmokeBomb);
        if (ResourcesLocator.ParcticlesDB.TryGetElement("smoke_bomb_01", out var smoke)
            && ParticleSpawner.SpawnParticle(smoke.Template, new(0, -1)).Duration is var seconds
            && float.IsFinite(seconds))
            await Clock.Delay(250 * (int)seconds);
        return await SpawnSuspect((Suspect)real.Clone(), (Suspect)real.Clone(), ScenePoint.CENTER);
    }

    static SuspectChoice Choice(Scenery scenery) => new(scenery, DataController.Suspects!);

    /// <summary>
    /// The very first suspect of an installation is a fixed one, which the tutorials are written for.
    /// </summary>
    static Suspect? TakeTutorialSuspect()
    {
        if (TutorialManager.TutorialShown(TutorialPrefs.FIRST_SUSPECT_TUTORIAL))
            return null;
        Settings.SetInt(TutorialPrefs.FIRST_SUSPECT_TUTORIAL, 1);
        return DataController.Suspects?.Find(suspect => suspect.id == TutorialSuspect);
    }
}
