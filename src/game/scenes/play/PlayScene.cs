namespace Trickbox.Game;

/// <summary>Builds the play scene and wires its controller. The display and the end screen have their own files.</summary>
public static partial class PlayScene
{
    public static void Build(Node scene)
    {
        var main = scene.Add(new MainController { sceneName = "Main", donotDestroyOnLoad = PersistentObject.Create });
        scene.Add(new QuitOnBack());

        main.levelHolderNotCanvas = scene.AddChild("world holder");
        var levelCanvas = Canvas.Create("level canvas", scene, Layers.Level).With(new CanvasInit());
        main.levelHolderCanvas = levelCanvas.AddChild("screen holder").Stretch();
        main.missingLevelNote = MissingLevelNote(levelCanvas, main.OnSelectLevelClick);

        // What a level borrows stays outside the display, so that its presses still count as touches.
        var ui = Canvas.Create("interface", scene, Layers.Hud).With(new CanvasInit());
        main.btnActioneFullScreen = ui.AddChild("full screen").Stretch().With(new HitArea()).Add(new Button());
        main.uiCanVasGroup = ui.AddChild("display").Stretch();
        main.uiCanVasGroup.SwallowsTouches = true;

        BuildHeader(main);
        BuildBottomBar(main);
        BuildScratchCollection(main);
        BuildEndScreen(main);
        BuildRewards(main, ui);
        BuildPanels(main, ui);
        BuildTestBar(main, ui);

        var blocker = ui.AddChild("blocker").Stretch().With(new HitArea { Hit = HitMode.Solid });
        blocker.Layer = Layers.Blocker;
        scene.Add(new GameManager { blockUIImage = blocker });
        scene.Add(new ConstMain { UI = ui, lampShop = main.hint.lampTemplate() });

        // A level's own title is placed just under the title bar, which so brings it to where every question is.
        var titleBar = ui.AddChild("title bar", PlayLayout.QuestionCentre + (0, LevelCommon.TitleGap));
        var marks = new Node("marks", ui) { Layer = Layers.Blocker };
        marks.Add(new LevelCommon { xKey2 = Mark.Cross, yKey2 = Mark.Tick, header = titleBar, rectCanvas = levelCanvas });
    }

    static void BuildPanels(MainController main, Node ui)
    {
        main._rateDialog = RateTemplate.Build(ui);
        main.guideHowToPlay = GuideTemplate.Build(ui, onClosed: main.ShowBlockButton);
    }

    static Node MissingLevelNote(Node parent, Action chooseLevel)
    {
        var note = Ui.Card(parent, "more levels", PlayLayout.FrameCentre, PlayLayout.FrameSize, Palette.Sky, 36).Node;
        Ui.Rays(note, (0, 140), 520, Palette.White.WithAlpha(0.6f));
        Ui.Picture(note, "box", "ui/trick-box", (0, 140)).Node.Add(new Idling { Sway = 3, Period = 3 });
        Ui.Text(note, "news", "More levels are on their way", (0, -140), 48, width: 520);
        Ui.Paragraph(note, "advice", "Why not play a favourite again?", (0, -242), (620, 50));
        Ui.TextButton(note, "choose a level", "Levels", (0, -335), chooseLevel, icon: "ui/grid");
        return note;
    }
}
