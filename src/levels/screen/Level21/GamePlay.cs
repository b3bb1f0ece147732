namespace Level21;

/// <summary>Six taps on things that keep changing places. A wrong one is not told until the last has been made.</summary>
sealed class GamePlay : ScreenLevel
{
    const int Taps = 6;

    // Long enough to follow a thing to its new place, short enough not to keep the next tap waiting.
    const float GlideTime = 0.3f;

    public required List<Node> objs;

    /// <summary>The taps so far, which is also the index of the next.</summary>
    public int numberCount;

    /// <summary>Whether each tap so far was right, for the level to show once the last is made.</summary>
    public readonly List<bool> judged = [];

    public void CountTap(bool isRight)
    {
        if (!isRight) LevelCommon.levelCommon.isWin = false;
        judged.Add(isRight);
        numberCount++;
        Shuffle(glide: true);
        if (numberCount < Taps) return;

        if (!LevelCommon.levelCommon.isWin)
        {
            Verdicts.Lose();
            return;
        }
        Log.Info("Winner");
        Verdicts.Win(pause: 0);
    }

    protected override void OnBegin()
    {
        base.OnBegin();

        // Here the flag means that no tap has been wrong yet.
        LevelCommon.levelCommon.isWin = true;
        Shuffle(glide: false);
    }

    /// <summary>The things trade places, and are seen to slide there; a slide still going is finished first.</summary>
    void Shuffle(bool glide)
    {
        foreach (var obj in objs) Tweens.Kill(obj, complete: true);
        var before = Places.Of(objs);
        Places.Shuffle(objs);
        if (!glide) return;
        foreach (var (obj, from) in objs.Zip(before))
        {
            var to = obj.Position;
            obj.Position = from;
            obj.MoveTo(to, GlideTime).Eased(Ease.InOutQuad);
        }
    }
}
