using System.Diagnostics.CodeAnalysis;

namespace Trickbox.Game;

// Coins and picture pieces in flight, and the coin counter. None of it is the level's, so a load leaves it alone.
public sealed partial class MonoUtils
{
    const float CoinBend = -0.4f;
    const float CoinLaunchScale = 0.4f;
    const float CoinGrowTime = 0.3f;
    const float PieceBend = 2;
    const int PieceSamples = 40;

    public required Func<Node> GoldFly;

    // The scene that has a coin counter sets these three.
    public Node? posTargetGoldFly;
    public Node? canIndicatorTopRight;
    public Node? rightButtonGold;

    /// <summary>Sends one coin that carries the whole value to the counter; the speed is in world units a second.</summary>
    public void MoveGold(
        CategoryGoldFly categoryGoldFly, Vec2 posStart, int valueGold, Node? root = null, bool endGold = true, float speed = 200,
        float delta = CoinBend) =>
        Run(MoveGoldFly(categoryGoldFly, posStart, valueGold, root, endGold, speed, delta));

    /// <summary>Like <see cref="MoveGold"/>; <paramref name="action"/> runs at the launch, not at the landing.</summary>
    public void MoveOneGold(
        CategoryGoldFly categoryGoldFly, Vec2 posStart, int valueGold, Node? root, bool endGold, float speed = 10,
        Action? action = null) =>
        Run(MoveGoldFly(categoryGoldFly, posStart, valueGold, root, endGold, speed, CoinBend, action));

    /// <summary>The launch as a routine, for callers that run it themselves.</summary>
    public IEnumerable<Wait> MoveGoldFly(
        CategoryGoldFly categoryGoldFly, Vec2 posStart, int value, Node? root, bool endGold, float speed, float delta,
        Action? action = null)
    {
        var counter = posTargetGoldFly.Exists() ? posTargetGoldFly.Position : World.Camera.View.Max;
        MoveGoldPosToPost(categoryGoldFly, posStart, counter, value, root, endGold, speed, delta);
        action?.Invoke();
        yield return Wait.NextFrame;
    }

    public void MoveGoldPosToPost(
        CategoryGoldFly categoryGoldFly, Vec2 posStart, Vec2 postEnd, int valueGold, Node? root, bool endgold, float speed = 10,
        float delta = CoinBend)
    {
        var node = GoldFly();
        var coin = node.Require<GoldFly>();
        (coin.categoryGoldFly, coin.root) = (categoryGoldFly, root);
        coin.Carry(valueGold, pays: endgold);
        node.Position = posStart;
        node.Scale = Vec2.All(CoinLaunchScale);
        node.MoveAlong([CUtils.GetMiddlePoint(posStart, postEnd, delta), postEnd], speed).BySpeed().Then(coin.OnMoveComplete);
        node.ScaleTo(1, CoinGrowTime).Eased(Ease.OutSine);
    }

    /// <summary>Flies a node to a world position in a bow to one side or the other.</summary>
    public void MoveArcheryByPaths(Node archery, Vec2 endPost, float time, Action? callBack = null)
    {
        var bend = int.IsOddInteger(Dice.Range(0, 10000)) ? -PieceBend : PieceBend;
        var bow = new Curve([archery.Position, CUtils.GetMiddlePoint(archery.Position, endPost, bend), endPost]);
        archery.MoveAlong([.. Enumerable.Range(1, PieceSamples).Select(k => bow.At((float)k / PieceSamples))], time);
        if (callBack is not null) After(time, callBack);
    }

    /// <summary>Lifts the coin counter over the dialogs.</summary>
    public void SetIndicatorGold_PlayerUp()
    {
        if (!ShowIndicator(Layers.Effect, order: 10)) return;
        canIndicatorTopRight.Show();
        rightButtonGold.SetParent(canIndicatorTopRight);
    }

    public void SetIndicatorGold_PlayerDown() => ShowIndicator(Layers.Hud, order: 5);

    public void HideIndicatorGold(float delay) => Timer.Schedule(this, delay, () => rightButtonGold?.Hide());

    [MemberNotNullWhen(true, nameof(canIndicatorTopRight), nameof(rightButtonGold))]
    bool ShowIndicator(int layer, int order)
    {
        if (!canIndicatorTopRight.Exists() || !rightButtonGold.Exists()) return false;
        rightButtonGold.Show();
        (canIndicatorTopRight.Layer, canIndicatorTopRight.Order) = (layer, order);
        return true;
    }
}
