namespace Level37;

/// <summary>What goes on in the studio during the three seconds of each take.</summary>
sealed class Takes(Stage stage, Figure singer, Figure producer, Figure[] chorus) : Cartoon(stage)
{
    const float ChorusStagger = 0.2f;

    /// <summary>The giggles are catching.</summary>
    public Clip Giggles => InTurn("giggles",
            Noise(Songs.Giggle),
            Says(singer, "Twinkle, twin...", Moves.Talk, 0.9f),
            Says(singer, "HEE HEE HEE!", Moves.Laugh, 1),
            Says(singer, "That tickles!", Moves.Laugh, 1))
        .With(OneByOne(Moves.Laugh), at: 1)
        .With(OneByOne(Moves.Idle), at: 3)
        .With(Does(producer, Moves.Sulk, 2), at: 1);

    public Clip Hit => InTurn("hit",
            Noise(Songs.Hit),
            Says(singer, "You can't bear...", Moves.Dance, 1),
            Says(singer, "...to be without...", Moves.Dance, 1),
            Says(singer, "...MEEEE!", Moves.Cheer, 0.95f))
        .With(OneByOne(Moves.Dance), at: 0.2f)
        .With(Does(producer, Moves.Love), at: 1)
        .Bursting(2, singer.Node, "effects/music-note", 14);

    /// <summary>
    /// The record goes gold. The chicks, who only do the oohs, do them, and the producer wants an encore from the button,
    /// which is still ticklish.
    /// </summary>
    public Clip Gold => InTurn("gold",
            Says(chorus[1], "Ooooh!", Moves.Cheer, 1.1f),
            Says(producer, "Gold! Thanks, tummy!\nPress it for an encore!", Moves.Dance, 2.6f),
            LastWord(singer, "HEE HEE HEE!\nNot the button!", Moves.Laugh))
        .With(OneByOne(Moves.Jump), at: 0)
        .With(OneByOne(Moves.Cheer), at: 1);

    Clip OneByOne(Clip move) =>
        chorus.Index().Aggregate(Beat, (sofar, next) => sofar.With(Does(next.Item, move), at: next.Index * ChorusStagger));
}
