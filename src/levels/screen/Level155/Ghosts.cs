namespace Level155;

/// <summary>The séance table's cards. Two with the same picture make a pair; a wrong pair is shown a cross and put back.</summary>
sealed class Ghosts : Component
{
    const int Pair = 2;

    public required Color colorClick, colorOrigin;

    /// <summary>Shields the cards while a wrong pair is being crossed out.</summary>
    public required Node ray_ghost;

    public required List<Node> cards;
    public List<Vec2> posCards = [];
    public int countClick;
    public Card? card_1, card_2;

    public void ClickCard(Card card)
    {
        Log.Info("card : " + card.Node.Name);
        countClick++;
        card.img.Color = colorClick;
        card.img.Hit = HitMode.Never;
        if (countClick == 1)
        {
            card_1 = card;
            return;
        }
        if (countClick < Pair) return;

        ray_ghost.Require<Graphic>().Hit = HitMode.Solid;
        countClick = 0;
        card_2 = card;
        if (card_2.id == card_1!.id)
        {
            Log.Info("Winner");
            Verdicts.Win(pause: 0);
            return;
        }
        Verdicts.Wrong(then: PutBack);
    }

    void PutBack()
    {
        ray_ghost.Require<Graphic>().Hit = HitMode.Never;
        foreach (var card in new[] { card_1, card_2 })
        {
            if (card is null || !card.Node.IsAlive) continue;
            card.img.Hit = HitMode.WhenHandled;
            card.img.Color = colorOrigin;
        }
    }

    protected override void OnBegin()
    {
        // Every card takes the place of one drawn at random from those still free.
        posCards.AddRange(Places.Of(cards));
        foreach (var card in cards)
        {
            var drawn = Dice.Range(0, posCards.Count);
            (card.Position, card.Z) = (posCards[drawn], 0);
            posCards.RemoveAt(drawn);
        }
    }
}
