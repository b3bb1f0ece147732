namespace Level28;

/// <summary>Brings the thief on. The <see cref="Gold"/> and the <see cref="Dress"/> do the rest.</summary>
sealed class GamePlay : ScreenLevel
{
    public required Node thief;

    protected override void OnBegin()
    {
        base.OnBegin();
        GameManager.Instance.UnBlockUI();
        thief.Show();
    }
}
