namespace Trickbox.Game;

/// <summary>The banner: of the standard size, at the bottom of the screen.</summary>
public interface IBannerAds
{
    IBannerListener? Listener { get; set; }

    void Load();
    void Show();
    void Hide();
}

/// <summary>Hears what becomes of the banner.</summary>
public interface IBannerListener
{
    void Loaded();
    void LoadFailed(AdError reason);
    void Clicked();
    void Expanded();
    void Collapsed();
    void LeftGame();
}
