/*
 * Gathers the faults of a playtest in the list it is given, instead of stopping at the first. The
 * constructor hooks into the game's steps to check a picture now and then, Guard wraps the play
 * itself, and CheckRound and CheckRestart are for the caller to run between stretches of play.
 * Faults and weighings go by tally.Rounds, which is read here but advanced elsewhere.
 */
namespace Gloomkin.Tools;

/// <summary>Watches a playtest for errors, broken pictures, lost progress and leaks.</summary>
sealed class Audit
{
    const int FramesBetweenPictures = 3001, RoundsBetweenWeighings = 100;
    const double MegabytesOfSlack = 10;

    readonly PlayedGame game;
    readonly Tally tally;
    readonly List<string> faults;

    public Audit(PlayedGame game, Tally tally, List<string> faults)
    {
        (this.game, this.tally, this.faults) = (game, tally, faults);
        game.Stepped += () =>
        {
            // This handler advances the frame count, so the first picture is checked at frame 3001
            // and the next at 6002.
            if (++tally.Frames % FramesBetweenPictures == 0)
                CheckPicture();
        };
    }

    public bool IsClean => faults.Count == 0;

    /// <summary>Plays, and leaves a picture of the screen if the player gets stuck.</summary>
    public void Guard(Action play)
    {
        try
        {
            play();
        }
        catch (Exception error)
        {
            // The name holds only the process id, so a second fault in one process overwrites the
            // first picture.
            var picture = Path.Combine(Path.GetTempPath(), $"gloomkin-playtest-{Environment.ProcessId}.png");
            game.SaveFrame(picture);
            Fault($"{error}\nThe screen is in {picture}");
        }
    }

    /// <summary>
    /// Clearing the log at the end keeps a warning from being reported again in the next round.
    /// </summary>
    public void CheckRound()
    {
        // A missing text, picture or sound is logged, and so is falling out of step with the server.
        foreach (var line in game.Logged.Where(line => line.Level >= LogLevel.Warning))
            Fault(line.Message);
        if (game.Device.Ads.Videos.Count > 0)
            Fault("a video was shown that nobody asked for");

        // What the harness remembers is no leak of the game's.
        game.Logged.Clear();
        game.Network.Sent.Clear();
        if (tally.Rounds % RoundsBetweenWeighings == 0)
            CheckMemory();
    }

    public void CheckRestart()
    {
        var before = Progress();
        game.Restart();
        tally.Restarts++;
        // Lines are paired by position, so Progress must give the same number in the same order
        // both times; Zip would silently drop a surplus one.
        foreach (var (was, now) in before.Zip(Progress()).Where(pair => pair.First != pair.Second))
            Fault($"a restart turned\n  {was}\ninto\n  {now}");
    }

    /// <summary>
    /// Answers finished strings, not live objects, so the copy taken before a restart can't change
    /// with the game.
    /// </summary>
    static string[] Progress()
    {
        var (root, owned) = (Scenes.Root, PlayerController.Local.InventoryController);
        var profile = root.All<ProfilePanel>().Single();
        var purses = root.All<UICurrency>().SelectMany(purse => purse.Node.All<Label>());
        var bars = root.All<UIInventorySlot>().Select(slot => $"{slot.Item.name} {Texts(slot.Node.All<Label>())}");
        var unlocked = owned.CharacterInventory.Slots.Concat(owned.ScenaryInventory.Slots);
        var diary = root.All<DiaryLogPanelItem>().Where(entry => entry.Unlocked);
        return
        [
            Figures.Now().ToString(),
            $"on screen: {Texts([profile.levelLabel, profile.expLabel, .. purses])}",
            $"in the bars: {Sorted(bars)}",
            $"{PlayerController.Local.Character.name} in {DataController.CurrentScenery}",
            $"owned: {Sorted(unlocked.Select(slot => slot.ItemName))}",
            $"diary: {Sorted(diary.Select(entry => entry.Suspect))}",
            $"achievements: {Sorted(DataController.PlayerAchievements.Select(achievement => achievement.name))}",
        ];

        static string Texts(IEnumerable<Label> labels) => string.Join(' ', labels.Select(label => label.Text));

        // Sorting keeps a restart that merely lists the same things in another order from counting
        // as a loss.
        static string Sorted(IEnumerable<string> names) => string.Join(", ", names.Order());
    }

    void CheckPicture()
    {
        // Drawn even when the overflow check is then skipped, so that errors in drawing still
        // show.
        game.Frame().Dispose();

        // What a view makes as it sets out is fitted a frame later, long before it can be read.
        if (Scenes.Root.AllOnScreen<View>().Any(view => view.Visibility == Visibility.Showing))
            return;
        foreach (var overflow in game.Overflows())
            Fault(overflow);
    }

    void CheckMemory()
    {
        const double Megabyte = 1 << 20;
        // Forces a full collection first, so that garbage not yet collected isn't taken for a
        // leak.
        var heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        tally.Memory.Add((tally.Rounds, heap, Environment.WorkingSet / Megabyte));
        // The first weighing is the baseline: if it gave 50 MB, anything above 60 is a fault. The
        // working set is only recorded.
        if (heap > tally.Memory[0].Heap + MegabytesOfSlack)
            Fault($"the heap has grown from {tally.Memory[0].Heap:0.0} to {heap:0.0} MB");
    }

    void Fault(string what) => faults.Add($"round {tally.Rounds}: {what}");
}
