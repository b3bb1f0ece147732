/*
 * Builds the phone, its messages in five rows and the two answer buttons, and hands them to the
 * story. GamePlay recognises a press by node name, "button_Red" for tough and "button_Green" for
 * kind. Both wordings of each answer and reply are built in advance. The active answer node
 * decides how the witness's next message is worded, so an answer has to be active before its reply
 * is shown.
 */
namespace OrlaStory.Level1;

/// <summary>The Inspector's phone, on which he plays tough in red or kind in green. The witness talks either way.</summary>
sealed class PhoneChat(Stage stage, GamePlay story) : Chapter(stage, story)
{
    const float FontSize = 26;
    const float TextWidth = 380;
    const float Margin = 262;
    const float RowHeight = 100;

    static readonly Color Tough = Color.Hex(0xff9a94), Kind = Color.Hex(0xa9e58f);
    static readonly Vec2 Pocket = Stage.Frame.Center - (0, 860);

    static readonly (string Tough, string Kind) FirstAnswers = ("Talk, or feathers will fly!", "Do go on, dear stranger.");
    static readonly (string Tough, string Kind) SecondAnswers = ("NO moustache is silly!", "He sounds rather dashing.");

    public override void Build()
    {
        var phone = Story.levelPhone = Ui.Card(Set.Here, "phone", Pocket, (604, 816), Palette.Violet, 56).Node;
        var screen = Ui.Card(phone, "screen", Vec2.Zero, (568, 784), Palette.Paper, 40).Node;
        var header = Ui.Patch(screen, "caller", (0, 334), (540, 88), Palette.WhiteShade, 32).Node;
        Ui.Picture(header, "portrait", Cast.Owl.Art.Part("head"), (-212, 0), 0.46f);
        Ui.Text(header, "name", "Definitely Not An Owl", (30, 0), 30);

        Story.MessageGirl1 = Incoming(screen, 0, "I saw the pie thief. Do not ask whooo I am.");
        Story.MessageBoyTyping = Typing(screen, 1);
        // Both answers share row 1 with the typing dots, so just one of the three can be on view
        // at a time.
        Story.MessageBoyAnswer = screen.AddChild("first answer").Hidden();
        Story.MessageChooserState1_1 = Outgoing(Story.MessageBoyAnswer, 1, FirstAnswers.Tough, Tough);
        Story.MessageChooserState1_2 = Outgoing(Story.MessageBoyAnswer, 1, FirstAnswers.Kind, Kind);
        Story.MessageGirl2 = Reply(screen, 2, Story.MessageChooserState1_1,
            ("Eek! Eyes shut, snoring, VERY silly moustache.", "Aww. Eyes shut, snoring, VERY silly moustache."));
        // The profile covers y from 67 down to -183, where rows 2 to 4 go at 28, -72 and -172. It
        // has to leave as row 2 appears, while rows 0 and 1, at 228 and 128, lie above it.
        Story.MessageGirl2.WhenShown(Profile(Set.In(screen)).Hide);
        Story.MessageBoyTyping2 = Typing(screen, 3);
        Story.MessageBoyAnswer2 = screen.AddChild("second answer").Hidden();
        // The order turns round here: 2_1 is the kind answer and 2_2 the tough one, unlike 1_1 and
        // 1_2. The reply below and the owl's last word both read 2_2 as tough, so swapping them
        // would reverse the wording.
        Story.MessageChooserState2_1 = Outgoing(Story.MessageBoyAnswer2, 3, SecondAnswers.Kind, Kind);
        Story.MessageChooserState2_2 = Outgoing(Story.MessageBoyAnswer2, 3, SecondAnswers.Tough, Tough);
        Story.MessageGirlEnd = Reply(screen, 4, Story.MessageChooserState2_2,
            ("Touchy! He left his shirt in my tree. Look up.", "Dashing? Hoo! His shirt is in my tree. Look up."));

        var buttons = Story.ButtonCollect = PoppingUp(screen.AddChild("answers", (0, -288)));
        var red = AnswerButton(buttons, "button_Red", 45, Tough, "effects/anger");
        var green = AnswerButton(buttons, "button_Green", -45, Kind, "effects/heart");
        // Both captions of a button sit at the same place, so the sets for the two rounds must not
        // show together.
        Story.QuestState1 = [Caption(red, FirstAnswers.Tough), Caption(green, FirstAnswers.Kind)];
        Story.QuestState2 = [Caption(red, SecondAnswers.Tough), Caption(green, SecondAnswers.Kind)];

        // The last message gets a moment more to be read before the phone goes.
        var takeOut = new Clip("showPhone").Move("", 0, 0.5f, Stage.Frame.Center, Ease.OutQuad);
        var putAway = new Clip(GamePlay.hidePhone).Move("", 0.8f, 1.2f, Pocket, Ease.InQuad);
        // Starts disabled, so that the phone stays in the pocket until the animator is switched
        // on.
        phone.Add(new Animator(takeOut, putAway) { Enabled = false });
    }

    /// <summary>The stranger's profile, which fills the screen until the messages need the room.</summary>
    static Node Profile(Stage screen)
    {
        var card = screen.In(Ui.Card(screen.Here, "profile", (0, -58), (524, 250), Palette.WhiteShade, 32).Node);
        var owl = card.Figure("stranger", Cast.Owl.Feeling(Face.Sly), (-145, -108), 0.95f);
        card.In(owl.Puppet.Joint("features")).Image("disguise", (0, 4), 0.9f);
        card.Text("New contact", (100, 72), 32, Palette.Violet);
        card.Text("A normal human.\nLikes: mice.\nNot in a tree.", (100, -28), FontSize);
        return card.Here;
    }

    /// <summary>A message that the script shows, worded for the answer before it: tough if that answer was.</summary>
    static Node Reply(Node parent, int row, Node toughAnswer, (string Tough, string Kind) texts)
    {
        var reply = parent.AddChild("reply").Hidden();
        var (tough, kind) = (Incoming(reply, row, texts.Tough), Incoming(reply, row, texts.Kind));
        // Read when the reply is shown, since no answer has been picked at build time. If the
        // tough answer is not active, the kind wording is used.
        return reply.WhenShown(() => (toughAnswer.Active ? tough : kind).Show());
    }

    static Node Incoming(Node parent, int row, string text) => Message(parent, row, text, Palette.White, side: -1);

    static Node Outgoing(Node parent, int row, string text, Color color) => Message(parent, row, text, color, side: 1);

    /// <summary>
    /// The message node sits on the margin, at x -262 or 262, and the card shifts inwards by half
    /// its width. A card 300 wide at side -1 moves by 150, so its left edge stays on the margin
    /// however long the text is.
    /// </summary>
    static Node Message(Node parent, int row, string text, Color color, int side)
    {
        var message = parent.AddChild("message", (side * Margin, 228 - row * RowHeight));
        // Made without a size because the text must exist first. Its preferred size plus 44 by 28
        // of padding then sizes the card, and only after that is the width known for the shift.
        var card = Ui.Card(message, "(card)", Vec2.Zero, Vec2.Zero, color).Node;
        card.Size = Ui.Text(card, "(text)", text, Vec2.Zero, FontSize, width: TextWidth).PreferredSize + (44, 28);
        card.LocalPosition = (-side * card.Size.X / 2, 0);
        return PoppingUp(message);
    }

    static Node AnswerButton(Node parent, string name, float y, Color color, string icon)
    {
        var button = Ui.Card(parent, name, (0, y), (524, 80), color, 40).Node.Trigger(1);
        Ui.Picture(button, "(icon)", icon, (-214, 0), 0.52f).Node.Add(new Idling { Pulse = 0.1f, Period = 0.9f });
        return button;
    }

    static Node Caption(Node button, string text) => Ui.Text(button, "caption", text, (26, 0), 28).Node;

    Node Typing(Node parent, int row) =>
        Outgoing(parent, row, ". . .", Palette.WhiteShade).WhenShown(() => Story.sound.PlayTypingMessage());
}
