/*
 * Checks which settings and which language pass from one run to the next. Start opens a host on
 * the test's temporary folder, which holds both the settings file and the content, so that a
 * second Start plays the part of the next run. The tests differ in how the first run ends and in
 * what it leaves in the folder.
 */
namespace Gloomkin.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_change_reaches_the_next_run_even_if_this_one_is_killed()
    {
        using var killed = Start();
        Settings.SetInt("count", 3);
        killed.Step();
        Settings.SetFloat("volume", 0.25f);
        Settings.SetFloat("full", 1);
        Settings.SetString("name", "Iñigo");
        killed.Wait(0.6f);

        // The first host is not disposed until the method ends, so this one can find just what was
        // written while the other was running.
        using var next = Start();
        Assert.Equal(
            (3, 0.25f, 1f), (Settings.GetInt("count"), Settings.GetFloat("volume"), Settings.GetFloat("full")));
        Assert.Equal(("Iñigo", -1), (Settings.GetString("name"), Settings.GetInt("name", -1)));
    }

    [Fact]
    public void A_change_that_could_not_be_saved_is_saved_once_the_disk_allows()
    {
        // A directory of this name stands in the way of the file to be written. Five seconds of
        // failure may log one error, and the directory goes just before the host is disposed,
        // which leaves the saving to the disposal.
        var obstacle = Directory.CreateDirectory(folder.PathOf("settings.json.new"));
        using (var host = Start())
        {
            host.ExpectErrors("could not be saved");
            Settings.SetInt("count", 3);
            host.Wait(5);
            Assert.Single(host.Logged);
            obstacle.Delete();
        }

        using var next = Start();
        Assert.Equal(3, Settings.GetInt("count"));
    }

    /// <summary>
    /// A damaged file is refused as a whole: several cases hold a readable count of 3, yet the
    /// default of 7 is returned.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 3, \"na")]
    [InlineData("[3]")]
    [InlineData("{\"count\": 3, \"count\": 4}")]
    [InlineData("{\"count\": 3, \"name\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_the_defaults_are_used(string damaged)
    {
        var path = folder.Write("settings.json", damaged);
        using var host = Start();

        Assert.Equal(7, Settings.GetInt("count", 7));
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
        Assert.True(host.HasLogged("damaged"));
    }

    [Fact]
    public void The_language_starts_as_the_systems_changes_every_label_and_is_remembered()
    {
        folder.Write("strings/languages.json", """{"en": "English", "es": "Español"}""");
        folder.Write("strings/en/UI.json", """{"level": "Level {0}", "rare": "Rare"}""");
        folder.Write("strings/es/UI/more.json", """{"level": "Nivel {0}"}""");
        using (var host = Start("fr"))
            Assert.Equal("en", Locales.Selected.Code);

        // The run in French must not have stored English as a choice, or this one would start in
        // English.
        using (var host = Start("es"))
        {
            var label = host.Load(canvas => canvas.Add(new Label(new(Font.Body, 30, Color.White))
            {
                Localized = new("UI", "level", 4),
            }));
            host.ExpectErrors("'absent'");
            // Spanish lacks "rare", so English supplies it; "absent" is in neither and comes back
            // as its own key, with an error logged.
            Assert.Equal(
                ["Nivel 4", "Rare", "absent"], [label.Text, Strings.Get("UI", "rare"), Strings.Get("UI", "absent")]);
            Locales.Selected = Locales.Available[0];
            Assert.Equal("Level 4", label.Text);
        }

        using (var host = Start("es"))
            Assert.Equal("en", Locales.Selected.Code);
    }

    SteppedHost Start(string language = "en") => new(options => options with
    {
        SettingsFile = folder.PathOf("settings.json"),
        ContentFolder = folder.Location,
        Platform = new ScriptedPlatform { Language = language },
    });
}
