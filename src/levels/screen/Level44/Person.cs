namespace Level44;

/// <summary>Allows the next shake once the last piece of egg has left them.</summary>
sealed class Person : Component, ITriggerHandler
{
    public required Art sad2, sad3, happy1;
    public required GamePlay game;

    int countEggInside;

    public void ChangeImg(int scene) => Node.ChangeArt(_ => scene switch { 1 => sad2, 2 => sad3, _ => happy1 });

    public void OnTriggerEnter(Collider other) => countEggInside++;

    public void OnTriggerExit(Collider other)
    {
        Log.Info($"{--countEggInside}");
        if (countEggInside != 0) return;

        game.isCanShake = true;
        game.RemoveMoveTriggerEgg();
        ChangeImg(2);
    }
}
