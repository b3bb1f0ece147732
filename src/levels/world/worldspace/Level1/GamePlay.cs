/*
 * Waits for one swipe, then runs a fixed chain: the slide, the flight of the knife node, the
 * smoke, the change of art and the tick. OnBegin parks the second screen one screen width to the
 * right and brings the characters on one by one. ShowScreen2 starts the slide, and Unmask runs
 * only when the slide has ended.
 */
namespace OrlaMedia.Level1;

/// <summary>A swipe slides a second screen into view, where something flies in and unmasks the culprit.</summary>
sealed class GamePlay : Component
{
    const float EntranceGap = 0.1f;
    const float SlideTime = 1;
    const float SmokeScale = 0.5f;

    /// <summary>Carries both halves of the scene.</summary>
    public required Node mainScreen;

    public required Node childScreen2;
    public required EventSwipe eventSwipe;
    public required List<Node> characters;

    /// <summary>What flies in. It strikes a third of the way through its clip.</summary>
    public required Node knife;
    public required Clip clipKnifeFly;
    public required Node posEffeect;

    public required Sprite imgImposter, imgBg;
    public required Art spriteImposter, spriteBg;

    public Action? onSlide;

    Vec2 _screenWorldSize;
    bool _hasShowScreen2;

    protected override void OnBegin()
    {
        eventSwipe.onDrag = swipe =>
        {
            ShowScreen2();
            // Empties a list of one direction, and EventSwipe reports nothing without a first
            // entry, so the rest of the same drag stays silent.
            swipe.lstDirectionSwipe.RemoveAt(0);
        };
        _screenWorldSize = new Vec2(Camera.Main.Aspect, 1) * (2 * Camera.Main.Size);
        // The second screen rides on the main one, so when the main one reaches minus one width
        // this one stands at x = 0.
        childScreen2.Position = mainScreen.Position + (_screenWorldSize.X, 0);
        Run(BringOnCharacters());
    }

    IEnumerable<Wait> BringOnCharacters()
    {
        characters.ForEach(character => character.Hide());
        foreach (var character in characters)
        {
            yield return Wait.Seconds(EntranceGap);
            character.Show();
        }
    }

    void ShowScreen2()
    {
        Log.Info("Show screen 2");
        if (_hasShowScreen2) return;
        _hasShowScreen2 = true;
        onSlide?.Invoke();
        mainScreen.MoveXTo(-_screenWorldSize.X, SlideTime).Then(() => Run(Unmask()));
    }

    IEnumerable<Wait> Unmask()
    {
        GameManager.Instance.BlockUI();
        knife.Show();
        // Counted from the moment the node shows; a clip of 4.2 s gives a wait of 1.4 s.
        yield return Wait.Seconds(clipKnifeFly.Length / 3);
        MonoUtils.instance.ShowEffect(posEffeect.Position, SmokeScale,
            () => (imgImposter.Art, imgBg.Art) = (spriteImposter, spriteBg),
            () => Verdicts.Tick());
    }
}
