/*
 * Builds a level in which four tools are dragged onto one heap, each taking it a layer further.
 * Build places the pictures, then hands the tools, the heap's sprite and the pictures to a
 * GamePlay script. From then on script.currentId is the shared state: the remarks pick their text
 * by it, and watchers on the heap play the effects as it reaches 1 to 4. Winning sets off the
 * closing sounds and speech.
 */
namespace OrlaMedia.Level20;

/// <summary>The spade is no use. The dinosaur is under leaves, in a rock, in the ice, and has merely overslept.</summary>
[Template("LevelDataNew/Level20")]
sealed class Template : WorldTemplate
{
    /// <summary>What the professor says of each layer.</summary>
    static readonly string[] Layers =
    [
        "All those leaves are in the way.",
        "Solid rock. It sounds hollow!",
        "Frozen! Gently does it: warm air.",
        "Sixty million years, and still snoring.",
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Dig up a real,\nlive dinosaur!",
            tip: "One layer at a time. Drag the broom onto the heap, then the hammer, the hair dryer and the alarm clock.");
        stage.Backdrop("places/canyon");

        var dinosaur = Cast.Dinosaur.Fur(Palette.Violet);
        var frozen = stage.Image(dinosaur.Feeling(Face.Asleep), (90, -75), 1.18f, "frozen").Hidden();
        var heap = stage.Image("heap", (95, -60), 1.4f);
        var professor = stage.Figure("professor", Cast.Teacher.Wearing("hat:sun").Top(Palette.Green), (-228, -285), 0.9f);

        // A tool's place in this array becomes its id below, and Layers follows the same order:
        // broom and leaves are 0, alarm clock and snoring are 3. Reorder one and the other must
        // follow.
        Node[] tools =
        [
            stage.Image("things/broom", (275, -345), 0.55f).Tilted(-20),
            stage.Image("things/hammer", (-135, -372), 0.7f).Tilted(-15),
            stage.Image("hair-dryer", (135, -372), 0.85f),
            stage.Image("alarm-clock", (-265, -372), 0.85f),
        ];
        var script = stage.Script(new GamePlay
        {
            dragObjects = [.. tools.Select((tool, turn) => tool.Carried(id: turn).BelongsAt(heap, within: 1.9f))],
            sprites =
            [
                stage.Art("heap"), stage.Art("heap layer:rock"), stage.Art("heap layer:ice"),
                dinosaur.Feeling(Face.Asleep), dinosaur.Feeling(Face.Shocked), dinosaur.Feeling(Face.Laughing),
            ],
            imgGirl = heap.Require<Sprite>(),
            transPosEffect = heap,
            polishOff = stage.Art("hair-dryer"),
            polishOn = stage.Art("hair-dryer on"),
        });

        // Capped because currentId goes on to 4, as the last watcher below expects, while Layers
        // ends at index 3: both 3 and 4 give the snoring line.
        void Remark() => stage.Say(professor, Layers[Math.Min(script.currentId, Layers.Length - 1)], Moves.Think);
        script.dragObjects.ForEach(tool => tool.WhenRefused(Remark));
        heap.OnClick(Remark);
        // Left out of dragObjects, so the spade only earns a remark and does not count as a tool.
        stage.Image("spade", (-5, -368), 0.8f).Tilted(-25).Carried()
            .Useless(() => stage.Say(professor, "Digging only ever finds bones.", Moves.ShakeHead));

        // Registers one watcher per count. The sleeping dinosaur is set by comparison, not just
        // switched on, so it appears at 2, with the ice, and goes again at 3.
        void AfterTools(int count, AudioClip sound, Drawing debris) => heap.When(() => script.currentId == count, () =>
        {
            Sound.instance.Play(sound);
            stage.Burst(heap, debris, 14);
            professor.React(Moves.Shock);
            frozen.Active = count == 2;
        });
        AfterTools(1, Sfx.Whoosh, "effects/puff");
        AfterTools(2, Sfx.Thud, "effects/star");
        AfterTools(3, Sfx.Splash, "effects/drop");
        AfterTools(4, Sfx.Boing, "effects/music-note");
        stage.WhenWon(() =>
        {
            Sound.instance.Play(Sfx.Discovery);
            professor.Play(Moves.Cheer);
            heap.Add(new Idling { Sway = 3, Bob = (0, 8), Period = 0.7f });
            // Spoken from the heap's own node, since its sprite is the one given to the script
            // along with the dinosaur's faces.
            stage.Say(heap, "Morning! Where is everybody?", seconds: 4);
        });
    }
}
