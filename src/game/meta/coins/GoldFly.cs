namespace Trickbox.Game;

/// <summary>A flying coin. It pays its value in when it lands, and closes the dialog that it came from.</summary>
public sealed class GoldFly : Component
{
    const float ShrinkTime = 0.15f;
    const float LingerTime = 0.2f;

    /// <summary>Takes the art to world units.</summary>
    const float ArtScale = 0.01f;

    public int valueGold;
    public CategoryGoldFly categoryGoldFly;

    /// <summary>What launched the coin.</summary>
    public Node? root;

    /// <summary>False for a coin that is only for show.</summary>
    public bool endGold;

    bool hasPaid;

    public static Node Create() => Node.Build("flying coin", null, coin =>
    {
        (coin.Layer, coin.Order) = (Layers.Effect, 20);
        coin.AddChild("face").With(new Sprite(Art.Get("ui/coin"))).Scale = Vec2.All(ArtScale);
        coin.Add(new GoldFly());
    });

    /// <summary>Gives the coin its value, which is the player's from now on.</summary>
    public void Carry(int value, bool pays)
    {
        (valueGold, endGold) = (value, pays);
        if (pays) Unpaid.Coins += value;
    }

    public void OnMoveComplete()
    {
        Tweens.Kill(Node);
        Node.ScaleTo(0, ShrinkTime).Eased(Ease.OutSine);
        Singleton<Sound>.Current?.Play(Sound.Others.CoinMove, 1);
        Pay();
        if (endGold) After(ShrinkTime, Delay);
        After(LingerTime, Node.Destroy);
    }

    public void Delay()
    {
        if (categoryGoldFly == CategoryGoldFly.coinExtraBonus && BonusRewarDialog.Instance is { } bonus)
        {
            bonus.blockBgBtnShop.InheritSorting();
            bonus.Close();
        }

        // The daily reward closes itself.
        if (categoryGoldFly == CategoryGoldFly.coinDailyReward) return;
        if (Singleton<DialogController>.Current is { } dialogs && dialogs.IsDialogShowing()) dialogs.CloseCurrentDialog();
    }

    // The coins are earned by now: leaving the scene in mid-flight must not lose them.
    protected override void OnDestroy() => Pay();

    void Pay()
    {
        if (!endGold || hasPaid) return;
        hasPaid = true;
        Unpaid.Coins -= valueGold;
        CurrencyController.CreditBalance(valueGold);
    }
}
