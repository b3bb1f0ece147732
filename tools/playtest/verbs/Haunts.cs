namespace Trickbox.Playtest;

/// <summary>
/// The scenes and dialogs in which the monkey can be let loose, named "scene:home", "dialog:Setting" and so on. It soon finds the
/// way out of each, so it is put back whenever it has.
/// </summary>
public static class Haunts
{
    /// <summary>Far enough in for every button of the play scene to show.</summary>
    const int Level = 16;

    const int Coins = 3000;

    static readonly Dictionary<string, Action> Returns = new Dictionary<string, Action>
    {
        ["scene:consent"] = () => { },
        ["scene:home"] = () => GoTo(Const.INDEX_SCENE_HOME),
        ["scene:levels"] = () => GoTo(Const.INDEX_SCENE_SELECT_LEVEL),
        ["scene:play"] = () => GoTo(Const.INDEX_SCENE_MAIN),
        ["panel:end"] = () => InPlayScene(main => main.WinGame(true)),
        ["panel:rate"] = () => InPlayScene(main => main.ShowRateDialog()),
        ["panel:scratch"] = () => InPlayScene(main => main.ShowCollectionV3()),
        ["panel:bonus"] = () => InPlayScene(_ => World.Current.Root.GetInChildren<BonusRewarDialog>(includeInactive: true)?.Node.Show()),
        ["panel:guide"] = () => InPlayScene(main =>
        {
            Prefs.IsWatchedGuideDialog = 0;
            main.ShowGuideOnce();
        }),
    }
    .Concat(DialogTemplates.ByType().Keys.Select(type =>
        KeyValuePair.Create<string, Action>(
            $"dialog:{type}", () => InPlayScene(_ => ShowDialog(type)))))
    .ToDictionary();

    public static IEnumerable<string> Names => Returns.Keys;

    /// <summary>A monkey in a haunt or, for any other name, in the template of that path.</summary>
    public static Monkey Enter(string name, int seed)
    {
        if (!Returns.TryGetValue(name, out var putBack)) return new Monkey(GameSession.Open(name, seed), seed);

        var game = GameSession.Start(seed);
        Prefs.currentLevel = Prefs.unlockedLevel = Level;
        CurrencyController.SetBalance(Coins);
        game.Player.Step();
        return new Monkey(game, seed)
        {
            Keeper = () =>
            {
                if (!AdCard.IsUp && !game.Player.IsCovered(Vec2.Zero) && !game.World.Scenes.IsLoading) putBack();
            },
        };
    }

    static void GoTo(int scene)
    {
        if (World.Current.Scenes.Current == scene) return;
        EventController.PlayEvent(EventType.MAIN);
        World.Current.Scenes.Load(scene);
    }

    /// <summary>The no-internet dialog closes itself while the network is there, so its haunt goes offline first.</summary>
    static void ShowDialog(DialogType type)
    {
        if (type == DialogType.NoInternetDialog) ((LocalServices)Outside.Services).Network.IsReachable = false;
        DialogController.instance.ShowDialog(type);
    }

    static void InPlayScene(Action<MainController> open)
    {
        if (MainController.Instance is not { } main) GoTo(Const.INDEX_SCENE_MAIN);
        else if (!GameManager.Instance.IsBlocking) open(main);
    }
}
