namespace Trickbox.Playtest;

/// <summary>What is going on in the game, in the words of the kill round's figures.</summary>
static class Moment
{
    public const string Video = "a video card", Card = "an ad card", Scratch = "a scratch", CoinFlight = "a coin flight",
        Load = "a load", Dialog = "a dialog", EndScreen = "the end screen", Level = "a level", Home = "home";

    /// <summary>A new level counts as loading for this many steps, in which the window has shown it twice.</summary>
    const int LoadSteps = 2 * LedgerVerb.StepsPerPicture;

    /// <summary>The first that holds, of the kinds above in their order.</summary>
    public static string Of(GameSession game, int stepsSinceLevelChanged)
    {
        var root = game.World.Root;
        if (AdCard.Current is VideoCard) return Video;
        if (AdCard.IsUp) return Card;
        if (root.GetInChildren<ScratchWindow>() is not null) return Scratch;
        if (root.GetInChildren<GoldFly>() is not null) return CoinFlight;
        if (IsFading || stepsSinceLevelChanged < LoadSteps) return Load;
        if (MainController.Instance is null) return Home;
        if (DialogController.AnyShowing) return Dialog;
        return game.IsEndScreenUp ? EndScreen : Level;
    }

    static bool IsFading => Singleton<ScreenFader>.Current is { } fader && (fader.loadingOverlay.Active || fader.image.Enabled);
}
