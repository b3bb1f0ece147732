namespace Level31;

/// <summary>The fox talks the player through every swap, to fill the rounds with something besides cups.</summary>
sealed class FoxPatter(GamePlay game, Action<int> say) : Component
{
    int heard;

    protected override void OnUpdate()
    {
        if (game.cout == heard) return;
        heard = game.cout;
        if (heard > 0) say(heard);
    }
}
