/*
 * Checks the coin balance, the label that counts towards it and the flying coin that pays on
 * arrival. CurrencyController holds the balance, which changes at once, while the label made by
 * Counter catches up over simulated time.
 */
namespace Trickbox.Tests;

public class CoinTests : FoundationFixture
{
    /// <summary>
    /// A price equal to the balance is still covered. At 31 the debit is refused whole, and balance
    /// and label stay at 30.
    /// </summary>
    [Theory]
    [InlineData(30, true, "0")]
    [InlineData(31, false, "30")]
    public void A_debit_must_be_covered(int price, bool paid, string shown)
    {
        CurrencyController.SetBalance(30);
        var label = Counter();

        Assert.Equal(paid, CurrencyController.DebitBalance(price));
        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// In the first row the plain sum would pass the int limit by 153 and turn negative, so it is
    /// held at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 47, 200, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(0, 200, 200)]
    public void Credits_stop_at_the_largest_balance_and_never_turn_it_over(int balance, int credit, int after)
    {
        CurrencyController.SetBalance(balance);
        CurrencyController.CreditBalance(credit);

        Assert.Equal(after, CurrencyController.GetBalance());
        Assert.True(CurrencyController.DebitBalance(after));
    }

    [Theory]
    [InlineData("credit", "501")]
    [InlineData("debit", "400")]
    [InlineData("hide", "500")]
    public void The_counter_ends_on_the_balance_whatever_interrupts_its_count(string interruption, string shown)
    {
        var label = Counter();
        CurrencyController.CreditBalance(500);
        world.Run(0.1f);
        // The count must really be under way here, or the interruption below would test nothing.
        Assert.InRange(int.Parse(label.Text, null), 1, 499);

        // The last branch assigns from left to right, so the node goes off and on again within one
        // step; the label must then show 500 without finishing its count.
        if (interruption == "credit") CurrencyController.CreditBalance(1);
        else if (interruption == "debit") CurrencyController.DebitBalance(100);
        else (node.Active, node.Active) = (false, true);
        world.Run(1);

        Assert.Equal(shown, label.Text);
    }

    [Theory]
    [InlineData(true, false, 100)]
    [InlineData(true, true, 100)]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 0)]
    public void A_coin_pays_once_even_when_its_scene_is_left(bool endGold, bool leave, int balance)
    {
        // The action fires at launch, before payment: after 0.2 s it has been noted and the
        // balance is still 0. With endGold false the coin flies but pays nothing.
        motion.MoveOneGold(CategoryGoldFly.coinEndGame, Vec2.Zero, 100, null, endGold, action: Note("launched"));
        world.Run(0.2f);
        Assert.Equal(("launched", 0), (calls.Single(), CurrencyController.GetBalance()));

        // Leaving the scene in mid-flight must neither lose the 100 nor pay it twice, and no
        // GoldFly may remain.
        if (leave) CUtils.LoadScene(2);
        world.Run(2);

        Assert.Equal(balance, CurrencyController.GetBalance());
        Assert.Null(world.Root.GetInChildren<GoldFly>());
    }

    Label Counter() => node.With(new Label(), new CurrencyBallance()).Require<Label>();
}
