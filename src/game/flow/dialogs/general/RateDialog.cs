/*
 * Keeps the chosen mark as a zero-based index in _idStar, from which UpdateStar derives both the
 * lit stars and whether the rate button works. Enabling the panel wires the buttons and clears the
 * mark, so each showing starts empty. Rate then opens the store or just closes the panel,
 * depending on the mark.
 */
namespace Trickbox.Game;

/// <summary>The rate panel of the play scene. Only the top mark leads on to the store.</summary>
public sealed class RateDialog : Component
{
    const int NoStar = -1;

    public required Button rateButton;
    public required List<Button> starButton;
    public required Art starNormalSpr;
    public required Art starSelectSpr;

    int _idStar = NoStar;

    public void StarClick(int id)
    {
        _idStar = id;
        UpdateStar();
    }

    public void UpdateStar()
    {
        rateButton.Interactable = _idStar != NoStar;
        foreach (var (index, star) in starButton.Index())
        {
            // An index of 2 lights stars 0, 1 and 2; NoStar, being -1, lights none.
            star.Node.Require<Sprite>().Art = index <= _idStar ? starSelectSpr : starNormalSpr;
        }
    }

    public void Rate()
    {
        if (!Outside.IsReachable)
        {
            Log.Warning("No_Internet!!!");
            Toast.instance.ShowMessage("Check your internet connection and try again!", 1.5f);
            return;
        }

        Sound.instance.PlayButton();
        rateButton.Interactable = false;
        CUtils.SetRateGame(true);
        // With five stars only index 4 gets past this, as 4 + 1 equals the count; lower marks have
        // been saved as rated by now too.
        if (_idStar + 1 != starButton.Count)
        {
            Close();
            return;
        }

        Outside.OpenLink(GameSettings.Current.StorePage);
        Node.Hide();
        Singleton<MainController>.Current?.ShowBlockButton();
    }

    public void Close()
    {
        Sound.instance.PlayButton();
        Node.Hide();
        Singleton<MainController>.Current?.PushEvent();
    }

    protected override void OnEnable()
    {
        foreach (var (index, star) in starButton.Index()) star.OnClick = () => StarClick(index);
        rateButton.OnClick = Rate;
        StarClick(NoStar);
    }
}
