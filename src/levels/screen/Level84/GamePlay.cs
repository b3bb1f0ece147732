/*
 * Spawns apples at random intervals and keeps the count written in the question. Spawn clones the
 * prefab, starts it at the top or bottom edge and gives it a tap handler that lowers or raises the
 * count; reaching zero wins and stops the spawning. OnBegin fixes the flight bounds once, from
 * flightArea if there is one and from the camera view if not, and Spawn relies on them.
 */
using System.Globalization;

namespace Level84;

/// <summary>Sends apples across the screen, up and down, and counts down the falling ones that are caught.</summary>
sealed class GamePlay : Component
{
    const float SoonestNext = 0.3f, LatestNext = 1;
    const float MarkDelay = 0.25f;

    public required Fruit applePrefab;
    public int fallingFruitNumberClicked = 5;
    public required Label questionText;
    public required Node fruitParent;

    /// <summary>The frame the apples fly in, if they must stay inside it; otherwise they cross the whole view.</summary>
    public Node? flightArea;

    /// <summary>World units between the frame's edge and the farthest an apple goes.</summary>
    const float EdgeMargin = 0.08f;
    public float spawnTimer;
    public float timeToSpawnNext;
    public Vec2 topRigthScreen;
    public Vec2 bottomLeftScreen;
    public bool isWin;
    public string question = "Catch {0} falling apples";

    public void IncreaseFallingAppleNumber()
    {
        fallingFruitNumberClicked++;
        WriteQuestion();
    }

    public void DecreaseFallingAppleNumber()
    {
        fallingFruitNumberClicked--;
        WriteQuestion();
        // Wrong taps add to the count, so the win takes five more right catches than wrong ones,
        // counting from the default of 5.
        if (fallingFruitNumberClicked == 0) Win();
    }

    public void Win()
    {
        isWin = true;
        Verdicts.Win(pause: 0, delay: MarkDelay);
    }

    protected override void OnBegin()
    {
        var view = flightArea?.WorldRect.Grown(-EdgeMargin) ?? Camera.Main.View;
        (topRigthScreen, bottomLeftScreen) = (view.Max, view.Min);
        WriteQuestion();
    }

    protected override void OnUpdate()
    {
        if (isWin) return;
        spawnTimer += Time.Delta;
        // Both values start at zero, so the first apple comes on the first update; after that the
        // wait is drawn anew, between 0.3 and 1 second.
        if (spawnTimer < timeToSpawnNext) return;
        timeToSpawnNext = Dice.Range(SoonestNext, LatestNext);
        spawnTimer = 0;
        Spawn();
    }

    void Spawn()
    {
        var side = Dice.Range(1, 3);
        var apple = applePrefab.Node.Clone(under: fruitParent).Require<Fruit>();
        apple.Node.Show();
        var (width, height) = (apple.GetWorldWidth(), apple.GetWorldHeight());
        // Keeps the apple's centre a full width away from either side, so it is not cut off there.
        var x = Dice.Range(bottomLeftScreen.X + width, topRigthScreen.X - width);
        // In the open view an apple starts half its height beyond the edge, just out of sight.
        var overhang = height / 2;
        if (flightArea is not null)
        {
            apple.FlyWithin(new Rect(bottomLeftScreen, topRigthScreen));
            // Negative, so the apple starts 0.04 inside the area. Fruit destroys itself at or
            // beyond the edge, so a start outside would end the flight on its first update.
            overhang = -EdgeMargin / 2;
        }
        if (side == 1)
        {
            apple.Node.Position = (x, topRigthScreen.Y + overhang);
            apple.MoveDown();
        }
        else
        {
            apple.Node.Position = (x, bottomLeftScreen.Y - overhang);
            apple.MoveUp();
        }
        apple.Node.Z = 0;
        // Has to follow MoveDown or MoveUp, which set the direction read here. A falling target
        // lowers the count; a rising apple, or one that is no target, raises it.
        apple.onClicked = apple.IsTarget && apple.moveDirection == Vec2.Down ? DecreaseFallingAppleNumber : IncreaseFallingAppleNumber;
    }

    void WriteQuestion() => questionText.Text = string.Format(CultureInfo.InvariantCulture, question, fallingFruitNumberClicked);
}
