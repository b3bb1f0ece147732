namespace Level57;

/// <summary>Not an apple: a tap loses, with the cross on the fruit.</summary>
sealed class OtherFruit : Component, IClickHandler
{
    public required GamePlay gamePlay;

    public void OnClick(Pointer finger) => gamePlay.Lose(Node);
}
