namespace Level167;

/// <summary>The quiz: picks the liar among the first five people, shuffles the answers, and grows his nose.</summary>
sealed class Answer : Component
{
    const int People = 5;

    /// <summary>In canvas units: the nose's full length.</summary>
    const float LongNose = 100;

    public required Node gamee;
    public float speed = 5;
    public required List<Node> answs;
    public Human human = null!;
    public Node nose = null!;
    public bool isAnswer;
    public float time;
    public Vec2 sizeNose;
    public List<Vec2> poss = [];

    protected override void OnBegin()
    {
        human = gamee.Children[Dice.Range(0, People)].Require<Human>();
        nose = human.Node.Children[0];
        sizeNose = nose.Size;
        human.isPinochio = true;

        poss.AddRange(answs.Select(button => button.Position));
        foreach (var button in answs) button.Position = Dice.Draw(poss);
    }

    protected override void OnUpdate()
    {
        if (!isAnswer) return;
        time = MathF.Min(1, time + Time.Delta * speed);
        nose.Size = (float.Lerp(sizeNose.X, LongNose, time), sizeNose.Y);
        Log.Info($"Time : {time} | Size : {nose.Size}");
        if (time < 1) return;
        Log.Info("Long_Nose");
        isAnswer = false;
        human.isNoseLong = true;
    }
}
