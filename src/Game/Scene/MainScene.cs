/*
 * Registers the game's scene, loads it, and assembles its node tree: the services and a canvas
 * under one root, then the screens on the canvas's layers. Some builders return buttons or nodes
 * that later ones take as arguments, so the calls in Build cannot be reordered freely. The wallet
 * comes before the ads, and the navigation before the round, the gifts and the leaderboard.
 */
namespace Gloomkin.Scene;

/// <summary>The game's one scene. Things wake in the order in which they are built here.</summary>
public static class MainScene
{
    /// <summary>Starts the game on the current runtime.</summary>
    public static void Start(GameServices services)
    {
        // The scene must be registered before Load asks for it by the same name. The lambda holds
        // on to the services until the tree is built.
        Scenes.Register(DataController.MainScene, () => Build(services));
        Scenes.Load(DataController.MainScene);
    }

    static Node Build(GameServices services)
    {
        var canvas = new Canvas();
        var root = new Node(DataController.MainScene) { Children = [services.CreateNode(), canvas] };
        root.Attach(new ScreenOrientationManager());
        canvas.Attach(new ResponsiveCanvasScaler());
        var layers = new Layers(canvas);

        root.Add(Sound());
        Toast.Build(layers.Toasts);
        LoadingScreen.Build(layers.Loading);
        TermsDialog.Build(layers.Gates);
        UpdateDialog.Build(layers.Gates);
        var doubleDollars = Wallet.Build(layers.Wallet);
        // When the services bring no ads, Newsreels stands in, so the manager is given a provider
        // either way.
        root.Attach(new AdsManager(services.Ads ?? new Newsreels(), doubleDollars));
        var navigation = new NavigationBar(layers);
        var levelUp = ProfilePlate.Build(layers.Hud);
        // Gathers controls from the navigation, the wallet and the profile plate into one list, so
        // all three must exist by now.
        RoundScene.Build(layers, [.. navigation.Buttons, doubleDollars, levelUp]);
        ShopScreens.Build(layers);
        MapScreen.Build(layers);
        DiaryScreen.Build(layers);
        ManualScreen.Build(layers);
        AchievementsScreen.Build(layers);
        GiftsScreen.Build(layers, navigation.Gifts);
        LeaderboardScreen.Build(layers, navigation.Leaderboard);
        SettingsScreen.Build(layers);
        UsernameDialog.Build(layers.Dialogs);
        MinigameScreens.Build(layers);
        OfferScreens.Build(layers);
        TutorialScreen.Build(layers);

        return root;
    }

    static Node Sound()
    {
        var node = new Node("Sound");
        var waltz = AudioClip.Load("music/night_watch");
        var music = node.Attach(new AudioSource { Clip = waltz, Loop = true, PlaysOnStart = true });
        // The music keeps a source to itself, already looping its clip; the second source starts
        // without one.
        node.Attach(new AudioManager(music, node.Attach(new AudioSource())));
        return node;
    }
}
