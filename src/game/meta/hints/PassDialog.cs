/*
 * Handles the press that skips a level: it makes sure the level can still be passed, tells the
 * listeners, takes payment and then has the loader load the current level. Pay settles the price,
 * and its result decides whether the skip goes on. The level's index and title are put in the
 * shared config before the load.
 */
namespace Trickbox.Game;

/// <summary>Skips the level for a pass or, without one, for coins.</summary>
public sealed class PassDialog : Dialog
{
    public const int Price = 30;

    public required Label numText;
    public GameEvent onPassUsed = new();

    public void PassLevelClick()
    {
        var (main, loader) = (Singleton<MainController>.Required, LevelManager.Instance);

        // A level can win by itself behind the dialog, and has moved the progress on by then.
        if (!main.CanPass)
        {
            Close();
            return;
        }

        onPassUsed.NotifyAll();
        if (loader.IsOnLastLevel)
        {
            Close();
            EventController.PlayEvent(EventType.MAIN);
            MainController.ShowMoreToCome();
        }
        if (!Pay()) return;

        var config = ConfigController.instance;
        loader.CheckUnLock();
        config.LevelIndexByDev = loader.GetCurrentLevelDev();
        // With no level object the title is left empty and the loader is not asked for a question.
        config.TitleInThisLevel = loader.GetLevelObject() is null ? "" : loader.GetQuestionText();
        loader.LoadCurrentLevel(false);
        config.CaculatorTimeEndLevel();
        config.UserUsePassInThisLevel = true;
        main.objSpecialHint = null;
        Close();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        numText.Text = $"x{Price}";
    }

    static bool Pay()
    {
        // Coins are touched only when the stock of passes is zero, and then the debit's own result
        // is the answer.
        if (!PassController.Instance.CheckHaveAnyPass()) return CurrencyController.DebitBalance(Price);
        PassController.Instance.ChangePassInPref(-1);
        return true;
    }
}
