/*
 * Builds both steps of the survey at once, one on top of the other, and hands their parts to a
 * SurveyDialog. Nothing is hidden here, so which step shows is up to that script.
 */
namespace Trickbox.Game;

/// <summary>The two steps of the survey dialog.</summary>
static class SurveyTemplate
{
    public static Node Build() => DialogFrame.Build("survey dialog", "Tell us!", (600, 660), frame =>
    {
        var card = frame.Card;
        var (asking, thanking) = (card.AddChild("asking"), card.AddChild("thanking"));
        var slider = Ui.Slider(asking, "slider", (0, -170), 420);
        slider.Value = 0.5f;
        Ui.Text(asking, "low", "Not much", (-170, -240), 26, Palette.InkSoft);
        Ui.Text(asking, "high", "Loved it", (170, -240), 26, Palette.InkSoft);

        // The girls and texts are children of the card and not of the two step nodes. Hiding a
        // step therefore leaves them in view, and the dialog has to get each of them separately.
        var dialog = new SurveyDialog
        {
            objState1 = asking,
            objState2 = thanking,
            objGirl1 = Girl(card, Moves.Think),
            objGirl2 = Girl(card, Moves.Cheer),
            objText1 = Ui.Paragraph(card, "question", "How did you like that level?", (0, -74), (520, 50)).Node,
            objText2 = Ui.Paragraph(card, "thanks", "Thank you for telling us!", (0, -74), (520, 50)).Node,
            objTutorial = Ui.Picture(card, "(hand)", "ui/hand", (12, -230), 0.8f).Node.With(new Idling { Bob = (60, 0) }),
            slideSurvey = slider,
        };
        // The slider's press events and the next button call the dialog's methods, so they can
        // only be wired once it exists.
        slider.Node.Add(new PressEvents { Down = dialog.OnPointerDown, Up = dialog.OnPointerUp });
        Ui.TextButton(thanking, "next", "Next", (0, -210), dialog.ClickNext, icon: "ui/arrow");
        return dialog;
    }, Palette.Green);

    static Node Girl(Node card, Clip doing) =>
        card.AddFigure("(girl)", Cast.Girl, scale: 0.9f).StandOn((0, -24)).Play(doing).Node;
}
