namespace Trickbox.Tests;

/// <summary>The whole game with a tiny level in every place: "right" wins, "wrong" shows a cross and "fatal" loses.</summary>
sealed class TestGame
{
    public const string Question = "Which of these three buttons is the right one?";
    public const string Tip = "Try the green one.";

    /// <summary>Seconds from a mark's first frame until its callback has surely run.</summary>
    public const float MarkTime = 1.5f;

    public TestGame(string? templatePath = null, SettingsStore? save = null)
    {
        World = new World(new Host { Log = Log, OpenLink = OpenedLinks.Add, Store = save ?? new SettingsStore() });
        Player = new Player(World);
        string[] worldFolders = [Const.URL_MAIN_LV, Const.URL_MAIN_LV_V3, Const.URL_MAIN_LV_SPECIAL, Const.URL_MAIN_LV_STORY];
        foreach (var number in Enumerable.Range(1, 170))
        {
            Templates.Add(Const.URL_MAIN_LV_OLD + number, new TinyLevel(this, isWorldSpace: false));
            foreach (var folder in worldFolders) Templates.Add(folder + number, new TinyLevel(this, isWorldSpace: true));
        }
        GameApp.Start(new GameOptions { Templates = Templates, TemplatePath = templatePath });
    }

    public MemoryLog Log { get; } = new();
    public List<Uri> OpenedLinks { get; } = [];
    public TemplateCatalog Templates { get; } = new();
    public World World { get; }
    public Player Player { get; }

    /// <summary>World-space levels loaded from now on have a play-more ending.</summary>
    public bool HasPlayMore { get; set; }

    /// <summary>How many level copies have been made.</summary>
    public int Loads { get; private set; }

    public MainController Main => MainController.Instance!;
    public LevelManager Loader => LevelManager.Instance;
    public (int Current, int Unlocked) Progress => (Prefs.currentLevel, Prefs.unlockedLevel);

    /// <summary>A game in the play scene, at a level that is the newest unless more are unlocked.</summary>
    public static TestGame At(int level, int? unlocked = null, Action<TestGame>? before = null)
    {
        var game = new TestGame();
        (Prefs.currentLevel, Prefs.unlockedLevel) = (level, unlocked ?? level);
        before?.Invoke(game);
        return game.OpenPlay();
    }

    /// <summary>Drops this game where it stands, and opens the play scene of a new one on the same save.</summary>
    public TestGame Restart() => new TestGame(save: World.Host.Store).OpenPlay();

    /// <summary>Loads the play scene and gives its level time to appear.</summary>
    public TestGame OpenPlay()
    {
        World.Scenes.Load(Const.INDEX_SCENE_MAIN);
        Player.Wait(0.2f);
        return this;
    }

    public void Win()
    {
        Player.Click("right");
        Player.WaitUntil(() => Main.IsEndScreenUp, "the end screen");
    }

    /// <summary>Clicks something and waits for the level copy that it leads to.</summary>
    public void ClickThrough(string button)
    {
        var loads = Loads;
        Player.Click(button);
        Player.WaitUntil(() => Loads > loads, $"{button} to load a level");
    }

    sealed class TinyLevel(TestGame game, bool isWorldSpace) : LevelTemplate
    {
        public override bool IsWorldSpace => isWorldSpace;

        public override Node Instantiate(Node holder) => Node.Build("level", holder, root =>
        {
            game.Loads++;
            root.WorldScale = Vec2.All(1 / Camera.Main.PixelsPerUnit);
            root.AddChild("backdrop", PlayLayout.FrameCentre).Add(new Sprite("places/garden"));
            if (isWorldSpace)
            {
                root.Add(new IsWorldSpaceInstance { txtQuestion = Question, tipText = Tip }).isCanPlayContinue = game.HasPlayMore;
            }
            else
            {
                PlayLayout.Question(root, Question).Node.Add(new SentQuestionTextToLevelManager());
                root.Add(new HintAndWinText { hintText = Tip });
            }

            var ending = root.Add(new LevelEndedDisplay());
            Answer("right", 120, Palette.Green, node => ending.DisplayWinAnimation(node, Vec2.Zero));
            Answer("wrong", 0, Palette.Blue, node => ending.DisplayLose(node));
            Answer("fatal", -120, Palette.Red, node => ending.LoseAndReload(node));

            void Answer(string name, float y, Color color, Action<Node> answer) =>
                Ui.TextButton(root, name, name, (0, y), () => answer(root[name]), color);
        });
    }
}
