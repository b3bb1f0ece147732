/*
 * Builds the garden, the inverted note and a keypad fitted with one slot per digit of Code. Key
 * presses go to GamePlay.AddPassWordNum, which writes into the slot labels made here and gives the
 * verdict. The WhenLost and WhenWon callbacks then play Tom's reaction, and a win also swaps in
 * the open clubhouse.
 */
namespace Level80;

/// <summary>
/// Mia wrote the clubhouse code while hanging by her knees from the apple tree, so her note is pinned upside down: read as it
/// hangs, 1809 looks like 6081. The word CODE above it, upside down too, gives it away.
/// </summary>
[Template("LevelData/Level80")]
sealed class Template : ScreenTemplate
{
    const string Code = "1809";
    const float DigitSize = 52, SlotPitch = 112;
    static readonly Vec2 ClubhouseAt = (-75, 50), PadAt = (0, -300);

    protected override void Build(Stage stage)
    {
        stage.Ask("The code is on the note.\nOpen the clubhouse!",
            tip: "Mia wrote it hanging upside down, and the word CODE is upside down too. Read the note the right way up: 1809.");
        stage.Backdrop("places/garden");
        var clubhouse = stage.Image("clubhouse", ClubhouseAt, 0.95f);
        // The half turn is set on the note itself, so both texts placed in it hang upside down
        // with it and need no tilt of their own.
        var note = stage.In(clubhouse).Image("note", (-4, 4), 0.72f, "note").Tilted(180).KeptInSight();
        stage.In(note).Text("CODE", (0, 28), 28, Palette.Ink, "note word");
        stage.In(note).Text(Code, (0, -14), 44, Palette.Ink, "note code");

        stage.Image("things/tree", (250, 40), 0.95f, "apple tree");
        var mia = stage.Figure("Mia", Cast.Girl.Feeling(Face.Sly), (265, 20), 0.5f);
        mia.Node.Tilted(180);
        var tom = stage.Figure("Tom", Cast.Boy.Feeling(Face.Thinking), (190, -150), 0.55f).Mirror();
        stage.Decoy(note, tom, "Mia pinned it up for me.");
        stage.Decoy(mia.Node, mia, "I write everything like this!");

        // The keypad callback needs the game, but the game needs slots built on that keypad. The
        // variable is captured while null and must be filled before a key is pressed.
        GamePlay? game = null;
        var display = stage.KeyPad(PadAt, "1234567890", key => game!.AddPassWordNum(key.Name[0] - '0'));
        var pad = display.Node.Parent!.Parent!;
        display.Node.Parent!.Hide();
        // GamePlay judges the last digit by itself and has no way to erase one, so these two keys
        // would have nothing to do.
        foreach (var spare in new[] { "Clear", "OK" }) pad.Find(spare)?.Hide();
        var slots = Enumerable.Range(0, Code.Length).Select(i =>
        {
            // Centres the row on the pad: for four digits the factors run from -1.5 to 1.5, giving
            // x of -168, -56, 56 and 168.
            var slot = stage.In(pad).Image("slot", (SlotPitch * (i - (Code.Length - 1) / 2f), pad.Size.Y / 2 - 58), 0.62f, $"slot {i + 1}");
            return stage.In(slot).Text("", Vec2.Zero, DigitSize, Palette.Ink, $"digit {i + 1}");
        }).ToList();
        // GamePlay looks for this component on its own node when the code is wrong, so both go on
        // the pad.
        pad.Add(new LevelEndedDisplay());
        game = pad.Add(new GamePlay { password = Code, passwordTextBoxs = slots });

        stage.WhenLost(() => stage.Say(tom.Feel(Face.Sad), "Still locked! Mia, what did you write?"));
        stage.WhenWon(() =>
        {
            clubhouse.Require<Sprite>().Art = stage.Art("clubhouse open");
            stage.Say(tom.Play(Moves.Cheer), "The right way up, it's 1809!");
        });
    }
}
