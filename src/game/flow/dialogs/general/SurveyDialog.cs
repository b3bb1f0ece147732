/*
 * Runs in two steps, each a set of three nodes that ShowStep switches together, so that one set
 * replaces the other. Pressing the slider hides the hand, and letting go leads to the second step
 * once the value has changed. ClickNext closes the dialog before asking the play scene for its
 * stacked one.
 */
namespace Trickbox.Game;

/// <summary>Asks how a level was liked, with a slider, and then says thanks.</summary>
public sealed class SurveyDialog : Dialog
{
    public required Node objText1, objGirl1, objState1;
    public required Node objText2, objGirl2, objState2;

    /// <summary>The hand that shows how to use the slider.</summary>
    public required Node objTutorial;

    public required Slider slideSurvey;

    bool isChanged;

    public void InitUI()
    {
        ShowStep(second: false);
        objTutorial.Show();
    }

    public void InitState2() => ShowStep(second: true);
    public void ChangeSlide(float value) => isChanged = true;
    public void OnPointerDown() => objTutorial.Hide();

    public void OnPointerUp()
    {
        // A press that left the slider where it was brings the hand back.
        if (isChanged) InitState2();
        else objTutorial.Show();
    }

    public void ClickNext()
    {
        Close();
        Singleton<MainController>.Current?.ShowStackDialog();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        InitUI();
        slideSurvey.OnChanged = ChangeSlide;
    }

    void ShowStep(bool second)
    {
        objText1.Active = objGirl1.Active = objState1.Active = !second;
        objText2.Active = objGirl2.Active = objState2.Active = second;
    }
}
