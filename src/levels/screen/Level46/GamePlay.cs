namespace Level46;

/// <summary>Lets the hammer out, once, when the phone is upside down and the lid is off.</summary>
sealed class GamePlay : Component
{
    public required Node nap, hamer;
    public bool isCanHamer = true;

    protected override void OnUpdate()
    {
        if (nap.Active || !isCanHamer || !Phone.Is(EnumAccention.TurnedFaceDown)) return;

        isCanHamer = false;
        hamer.Show();
        TweenControl.GetInstance().Move(hamer, hamer.Position with { X = 0 }, 1);
    }
}
