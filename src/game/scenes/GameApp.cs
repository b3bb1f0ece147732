namespace Trickbox.Game;

/// <summary>Sets the game up in the current world. The first scene appears at the world's next step.</summary>
public static class GameApp
{
    /// <summary>What an opened template is played as: the first level with a hint and a skip whose win queues no panel.</summary>
    const int PreviewLevel = 3;

    /// <exception cref="ArgumentException">No template has the path that the options ask for.</exception>
    public static void Start(GameOptions options)
    {
        ArtLibrary.Register(typeof(GameApp).Assembly);
        foreach (var assembly in options.LevelAssemblies) ArtLibrary.Register(assembly);

        var world = World.Current;
        world.Camera.Background = Palette.Paper;
        world.Scenes.Register(ConsentScene.Index, "Consent", ConsentScene.Build);
        world.Scenes.Register(Const.INDEX_SCENE_HOME, "Home", HomeScene.Build);
        world.Scenes.Register(Const.INDEX_SCENE_MAIN, "Main", PlayScene.Build);
        world.Scenes.Register(Const.INDEX_SCENE_SELECT_LEVEL, "Level", LevelSelectScene.Build);

        var persistent = PersistentObject.Create();
        persistent.AddChild("audio").With(new Sound(), new Music());
        persistent.AddChild("days").Add(new DialogControllerNew());
        persistent.AddChild("stocks").With(new HintController(), new PassController());
        SaveMending.Run();
        Unpaid.PayOut();
        CursorAids.Create();
        DialogTemplates.Install(persistent);

        var loader = new LevelManager { templates = options.Templates ?? new TemplateCatalog(options.LevelAssemblies) };
        var config = new ConfigController { FinalTestMode = GameSettings.Current.TestMode };
        persistent.AddChild("level runtime").With(config, new ReadExcel(), loader);

        if (options.TemplatePath is { } path) UseTemplate(path);
        world.Scenes.Load(options.TemplatePath is null ? ConsentScene.Index : Const.INDEX_SCENE_MAIN);
    }

    /// <summary>From now on every load brings this template, whatever the level table says.</summary>
    public static void UseTemplate(string path)
    {
        var loader = LevelManager.Instance;
        var template = loader.templates.Find(path) ?? throw new ArgumentException($"There is no template {path}.");
        (loader.isUseCSV, loader.lstLevelPrefabTest, loader.openedTemplatePath) = (false, [template], path);

        var series = path.StartsWith(Const.URL_MAIN_LV_SPECIAL, StringComparison.Ordinal) ? EventType.SPECIAL
            : path.StartsWith(Const.URL_MAIN_LV_STORY, StringComparison.Ordinal) ? EventType.LEVELSTORY
            : EventType.MAIN;
        EventController.PlayEvent(series);
        Prefs.currentLevel = Prefs.unlockedLevel = series == EventType.MAIN ? PreviewLevel : TemplateCatalog.NumberIn(path);
    }
}
