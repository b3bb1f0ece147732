namespace Level43;

/// <summary>The ring. Let go on the monkey, it is worn; anywhere else, it stays where it is.</summary>
sealed class Vong : HandedProp
{
    public required Node monkeyVong, monkey;

    protected override void Deliver()
    {
        monkeyVong.Show();
        monkey.Hide();
        Node.Destroy();
    }
}
