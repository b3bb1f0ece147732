namespace Level137;

/// <summary>Lets the order slips be enlarged once the player has taken the hint.</summary>
sealed class HintUsed : Component
{
    public required GamePlay gamePlay;

    public void ChangeImgWhenUsedHint() => gamePlay.isHintUsed = true;
}
