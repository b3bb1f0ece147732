namespace Trickbox.Game;

/// <summary>Blocks the input while a level ends, and takes its win to the end screen.</summary>
public sealed class GameManager : Component
{
    public required Node blockUIImage;

    public static GameManager Instance => Singleton<GameManager>.Required;

    public bool IsBlocking => blockUIImage.Active;

    public void BlockUI()
    {
        blockUIImage.Show();
        foreach (var item in World.Root.GetAllInChildren<DragObject>())
        {
            // A level can end by itself behind a collection, whose tools are not the level's to take away.
            if (!item.inCollecionDialog) item.Interactable = false;
        }
    }

    /// <summary>Drag objects stay as the block left them; a new level brings fresh ones.</summary>
    public void UnBlockUI() => blockUIImage.Hide();

    /// <summary>The callback of a winning tick.</summary>
    public void Win()
    {
        if (!LevelManager.Instance.Outcome.CanEndAs(Verdict.Won)) return;
        MainController.Instance?.WinGame(true);
        Sound.instance.Play(Sound.Others.Win);
    }

    protected override void OnCreate() => Singleton<GameManager>.Claim(this);
}
