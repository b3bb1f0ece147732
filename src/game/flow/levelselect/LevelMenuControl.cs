namespace Trickbox.Game;

/// <summary>Fills the level select with a tile for each level and scrolls it.</summary>
public sealed class LevelMenuControl : Component
{
    public const int Columns = 3;

    /// <summary>A level that has no template yet is only the ghost of a tile, and stays shut.</summary>
    const float UnbuiltOpacity = 0.35f;

    /// <summary>Makes a locked tile under a parent.</summary>
    public required Func<Node, LevelButton> levelButtonPrefab;

    /// <summary>The sign that ends the grid. One to three blank tiles go before it, to bring it into the middle column.</summary>
    public required Node commingSoonPref;
    public required Node chen_trc_coming_soon_1, chen_trc_coming_soon_2, chen_trc_coming_soon_3;

    public required Art unlockIcon, unlockBgBtn, readyIcon, readyBgBtn;
    public required ScrollView _scrollRectComponent;
    public required GridLayout gridLayout;
    public readonly List<LevelButton> levelButtons = [];

    /// <summary>The newest level's tile; kept in test mode only.</summary>
    public Node? rectButtonLevelMax;

    Node rectScrollView => _scrollRectComponent.Node;
    Node Content => _scrollRectComponent.Content;

    static bool InTestMode => Singleton<AdsController>.Current is not null && ConfigController.instance.FinalTestMode;

    public void CreateAllLevelButtons()
    {
        ReadExcel.instance?.Read();
        var (count, unlocked) = (LevelManager.Instance.levelNum, Prefs.unlockedLevel);
        for (var level = 1; level <= count; level++)
        {
            if (InTestMode && level > LevelMapping.levelMapping.Count)
            {
                Log.Error("Missing level " + level);
                return;
            }
            levelButtons.Add(CreateTile(level, unlocked));
        }

        chen_trc_coming_soon_1.Show();
        chen_trc_coming_soon_2.Active = count % Columns != 0;
        chen_trc_coming_soon_3.Active = count % Columns == 1;
        foreach (var closing in new[] { chen_trc_coming_soon_1, chen_trc_coming_soon_2, chen_trc_coming_soon_3, commingSoonPref })
        {
            closing.BringToFront();
        }
        gridLayout.FitsHeight = true;
        SnapTo(rectButtonLevelMax);
    }

    /// <summary>Scrolls at once so that the target is in the second row.</summary>
    public void SnapTo(Node? target)
    {
        gridLayout.Arrange();
        Timer.Schedule(this, 0.01f, () =>
        {
            if (target.Exists()) Content.SetAnchoredY(OffsetTo(target).Y - GetSiteItemRow(gridLayout));
        });
    }

    public float GetSiteItemRow(GridLayout? grid) =>
        grid is null ? 0 : grid.CellSize.Y + 3 + grid.PaddingTop + grid.PaddingBottom;

    public void LerpToChildScrollView(Node target) => Run(LerpToChild(target));

    protected override void OnBegin()
    {
        CreateAllLevelButtons();
        Timer.Schedule(this, 0.05f, () => ShowHidePanel.instance?.SetCurrentLevelPos(rectScrollView, gridLayout));
    }

    LevelButton CreateTile(int level, int unlocked)
    {
        var tile = levelButtonPrefab(Content);
        tile.Node.Name = "level " + level;
        if (InTestMode) tile.SetLevelText(level, $"{level}({LevelMapping.GetCorrespondLevelDev(level)})");
        else tile.SetLevelText(level);

        if (!LevelManager.Instance.Exists(level))
        {
            tile.levelStateImage.Node.Hide();
            tile.Node.Opacity = UnbuiltOpacity;
        }
        else if (level < unlocked)
        {
            tile.SetLevelStateImage(unlockIcon, unlockBgBtn);
            tile.state = LevelButton.ButtonIcon.UNLOCK;
        }
        else if (level == unlocked)
        {
            tile.SetLevelStateImage(readyIcon, readyBgBtn);
            tile.state = LevelButton.ButtonIcon.READY;
            if (InTestMode) rectButtonLevelMax = tile.Node;
        }
        return tile;
    }

    Vec2 OffsetTo(Node target) => rectScrollView.ToLocal(Content.Position) - rectScrollView.ToLocal(target.Position);

    // Follows its own position, since the scroll view holds the content back from a goal beyond its ends.
    IEnumerable<Wait> LerpToChild(Node target)
    {
        var (position, goal) = (Content.AnchoredPosition, Content.AnchoredPosition with { Y = OffsetTo(target).Y });
        while (Vec2.Distance(position, goal) >= 0.5f)
        {
            Content.AnchoredPosition = position = Vec2.Lerp(position, goal, MathF.Min(Time.Delta * 10, 1));
            yield return Wait.NextFrame;
        }
        Content.AnchoredPosition = goal;
    }
}
