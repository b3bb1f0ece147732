/*
 * Cards report each flip here, and the second starts a delayed comparison; until that runs,
 * flippedCardCount stays at 2 and CanFlipNow refuses further clicks.
 */
namespace Level45;

/// <summary>A memory game: two cards are turned, looked at for a second, and taken away if they match.</summary>
sealed class GamePlay : Component
{
    const float LookTime = 1;

    public required Node smallCard1, smallCard2;
    /// <summary>
    /// Counts the paired cards only: four matches take 8 down to 0, which leaves the odd card to be
    /// swiped.
    /// </summary>
    public int remainCardNum = 8;

    int flippedCardCount;
    Card? card1;

    public bool CanFlipNow() => flippedCardCount < 2;

    public void FlipCard(Card card)
    {
        if (++flippedCardCount == 1) card1 = card;
        else TweenControl.GetInstance().DelayCall(Node, LookTime, () => Compare(card1!, card));
    }

    public void Win()
    {
        smallCard1.Show();
        smallCard2.Show();
        Verdicts.Win(pause: 0, delay: 1);
    }

    void Compare(Card first, Card second)
    {
        flippedCardCount = 0;
        if (first.Id != second.Id)
        {
            first.FlipDown();
            second.FlipDown();
            return;
        }
        first.Node.Hide();
        second.Node.Hide();
        remainCardNum -= 2;
    }
}
