/*
 * Checks the drawn stage by measuring where nodes land on the screen and by comparing rendered
 * pixels. A test loads the scene through Load, puts bodies on it with Stand, lets the host step or
 * wait, and then reads rectangles or Pixels. Several tests first take a picture of the empty stage
 * and use it as the measure of "nothing to be seen". The screen size is read from Display.Size, so
 * a test that needs another size sets it before loading.
 */
using Gloomkin.Scene;
using SkiaSharp;

namespace Gloomkin.Tests;

public sealed class StageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case gets its own host
    /// and Dispose ends it.
    /// </summary>
    readonly SteppedHost host = new(options => options with { ScreenSize = new(480, 270) });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1280, 720, 2400, 700)]
    [InlineData(1280, 720, 800, 790)]
    [InlineData(720, 1280, 720, 1280)]
    [InlineData(720, 1280, 400, 1200)]
    [InlineData(720, 1280, 900, 900)]
    public void The_backdrop_covers_a_resized_window_with_its_light_under_the_suspect(
        int width, int height, int newWidth, int newHeight)
    {
        Display.Size = new(width, height);
        var stage = Load();
        // The stage was built for the first size; one step lets it follow the new one.
        Display.Size = new(newWidth, newHeight);
        host.Step();

        var backdrop = stage.Backdrop.ScreenRect;
        var feet = stage.SuspectSpawnpoint.ScreenRect.Min;
        Assert.True(backdrop.Inflated(0.1f).Contains(Vector2.Zero) && backdrop.Inflated(0.1f).Contains(Display.Size));
        // The point (960, 1380) of a 1920 square lies halfway across and about 72% of the way down
        // the backdrop. It must meet the suspect's feet whatever the window's shape.
        Assert.Equal(0, Vector2.Distance(backdrop.Min + backdrop.Size * new Vector2(960, 1380) / 1920, feet), 0.1f);
        Assert.InRange(feet.Y / newHeight, 0.7f, 0.9f);
    }

    /// <summary>
    /// In the upright window the desktop is wider than the screen: 1024 against 720, so it hangs
    /// over by 152 on either side of the centre.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280)]
    [InlineData(720, 1280, 1024)]
    public void A_desktop_stands_on_the_bottom_edge_and_is_fitted_to_the_window(int width, int height, float across)
    {
        Display.Size = new(width, height);
        var camera = Load().Camera;
        var desk = camera.World.Add(new Node { Place = Place.Sized(2, 1) });

        desk.Attach(new DesktopScaler(camera));
        host.Step();

        var rect = desk.ScreenRect;
        Assert.Equal(across, rect.Size.X, 0.1f);
        Assert.Equal(0, Vector2.Distance(new(width / 2f, height), rect.Min + rect.Size * Anchor.Bottom), 0.1f);
    }

    [Fact]
    public void A_suspect_is_unseen_one_unit_beyond_the_edge_and_after_either_defeat()
    {
        var stage = Load();
        var empty = Pixels();
        var outside = Stand(stage, "demon_chef_01");
        var (human, monster) = (Stand(stage, "human_baker_01"), Stand(stage, "ghost_crier_01"));
        outside.Node.Position = new(stage.Camera.ViewportToWorld(Anchor.Left).X - 1, 0);
        // The two suspects on the spot are visible, which gives the final comparison with the
        // empty stage its meaning.
        Assert.NotEqual(empty, Pixels());

        human.DefeatHuman.Play();
        monster.DefeatMonster.Play();
        host.Wait(2);

        Assert.Equal(empty, Pixels());
    }

    [Fact]
    public void A_body_whose_parts_are_painted_in_the_background_appears_whole_or_not_at_all()
    {
        Display.Size = new(960, 540);
        var stage = Load();
        using var frame = host.Frame();
        using var canvas = new SKCanvas(frame);
        // Bytes hands out a copy, so drawing into the frame later leaves this picture of the empty
        // stage unchanged.
        var empty = frame.Bytes;
        Stand(stage, "vampire_organist_01");

        // Draws single frames until something shows. That first changed frame must already equal
        // the finished picture; a body with some parts still missing would differ.
        for (var drawn = 0; drawn < 60 && frame.GetPixelSpan().SequenceEqual(empty); drawn++)
            host.Runtime.Draw(canvas);

        Assert.True(frame.Pixels.SequenceEqual(Pixels()));
    }

    [Fact]
    public void The_smoke_hides_the_swap_of_bodies_and_is_then_cleared_away()
    {
        var stage = Load();
        var empty = Pixels();
        ResourcesLocator.ParcticlesDB.TryGetElement("smoke_bomb_01", out var row);
        var smoke = ParticleSpawner.SpawnParticle(row!.Template, new(0, -1));
        host.Wait(0.5f);
        var smokeAlone = Pixels();

        Assert.All(["human_strongwoman_01", "human_balloonist_01", "undead_admiral_01", "vampire_lord_01"], id =>
        {
            var body = Stand(stage, id);
            var seen = Pixels().Zip(smokeAlone).Count(pair => pair.First != pair.Second);
            body.Node.Destroy();
            // Up to 60 of the 480 × 270 = 129600 pixels may betray a body behind the smoke.
            Assert.InRange(seen, 0, 60);
        });

        // Half a second has already passed, so this stops 0.1 seconds before the smoke's full
        // time: nothing is drawn any more, but the node still lives. The next 0.2 seconds carry it
        // 0.1 past the end.
        host.Wait(smoke.Duration + smoke.StartLifetime - 0.6f);
        Assert.False(smoke.IsDestroyed);
        Assert.Equal(empty, Pixels());
        host.Wait(0.2f);
        Assert.True(smoke.IsDestroyed);
    }

    [Fact]
    public void The_hands_are_up_only_while_investigating_or_fighting()
    {
        var hands = Load().HandsParent.Add(Hands.Build("character_wren").Node);
        Assert.False(hands.IsOnScreen);

        // The order matters, as each signal acts on the state the one before left: the hands stay
        // up through three of them and go down at the questions.
        foreach (var (category, name, up) in new[]
        {
            ("Interactive", "Research", true), ("Main", "Diary", true), ("Interactive", "Combat", true),
            ("Interactive", "Questions", false),
        })
        {
            Signal.Send(category, name);
            host.Wait(0.5f);
            Assert.Equal(up, hands.IsOnScreen);
        }
    }

    [Fact]
    public void A_body_has_one_clip_for_each_word_that_its_states_look_for_and_names_a_missing_one()
    {
        var animator = Stand(Load(), "ghost_crier_01").Animator;

        // Clips are found by a word within their name, so a second clip with the same word would
        // make the choice ambiguous.
        Assert.All(["idle", "talk", "attack", "damage"],
            word => Assert.Single(animator.Clips.Keys, name => name.Contains(word)));
        Assert.Equal(animator.Clips["attack"].Length, SecondsOf(animator.TryPlayingAnimationAsync("attack")), 0.05f);
        var missing = Assert.ThrowsAny<Exception>(() => animator.TryPlayingAnimation("jig"));
        Assert.Equal("Animation jig not found", missing.Message);
    }

    static SuspectBody Stand(StageScene stage, string id)
    {
        var body = SuspectBody.Build(id);
        stage.SuspectSpawnpoint.Add(body.Node);
        body.Animator.Initialize();
        return body;
    }

    /// <summary>
    /// Steps the host until the routine ends and gives the game time that took.
    /// </summary>
    float SecondsOf(Task routine) => host.WaitUntil(() => routine.IsCompleted);

    StageScene Load() => host.Load(canvas => StageScene.Build(new Layers(canvas)));

    /// <summary>
    /// The colours are taken out as an array before the frame is disposed, so pictures can be kept
    /// and compared.
    /// </summary>
    SKColor[] Pixels()
    {
        using var frame = host.Frame();
        return frame.Pixels;
    }
}
