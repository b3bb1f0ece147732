/*
 * Shuffles the tokens over their starting places in OnBegin, then takes picks: each adds its value
 * through CaculateSum and moves its token into the next slot through AddToSquare. The third pick
 * brings the verdict.
 */
namespace Level71;

/// <summary>Deals the tokens over their places, and judges the sum when the third is picked.</summary>
sealed class GamePlay : Component
{
    const int Picks = 3, Target = 36;

    public required List<Node> squares;
    public required List<Node> numbers;
    public List<Vec2> posNumbers = [];
    public int countClick;
    public int sum;

    public void CaculateSum(int number)
    {
        sum += number;
        if (++countClick != Picks) return;
        if (sum == Target)
        {
            Log.Info("Winer");
            Verdicts.Win(pause: 0);
            return;
        }
        Log.Info("Loser");
        Verdicts.Lose();
    }

    public void AddToSquare(Node token)
    {
        if (squares.Count == 0) return;
        token.SetParent(squares[0]);
        token.LocalPosition = Vec2.Zero;
        squares.RemoveAt(0);
    }

    protected override void OnBegin()
    {
        posNumbers = numbers.Select(token => token.Position).ToList();
        // Draws from a copy, so posNumbers stays whole; removing each place once dealt keeps two
        // tokens from sharing it.
        var left = new List<Vec2>(posNumbers);
        foreach (var token in numbers)
        {
            var at = Dice.Range(0, left.Count);
            token.Position = left[at];
            left.RemoveAt(at);
        }
    }
}
