/*
 * Lets a monkey play at random, with a fixed seed, in the places MonkeyVerb lists, and expects no
 * failure. The second test turns this round: it breaks a sound game on purpose and expects the
 * monkey to notice. A key in Faults is both the name of the case and the text that the failure
 * message must contain.
 */
namespace Trickbox.Tests;

public class MonkeyTests
{
    public static TheoryData<string> Places => [.. MonkeyVerb.Everywhere];

    /// <summary>Faults that a broken game could have, each done to a sound one at the monkey's first move (time, at every one).</summary>
    static readonly Dictionary<string, Action<GameSession>> Faults = new()
    {
        ["below zero"] = _ => CurrencyController.SetBalance(-1),
        ["progress moved by 2"] = _ => Prefs.unlockedLevel += 2,
        ["moved MAIN's progress twice"] = game =>
        {
            // A rightful win comes first and gets a step to take effect, so the extra raise makes
            // it a second one.
            MainController.Instance!.WinGame(true);
            game.Player.Step();
            Prefs.unlockedLevel++;
        },
        ["earned picture pieces twice"] = game =>
        {
            MainController.Instance!.WinGame(true);
            game.Player.Step();
            Prefs.NumHavePeace += 2;
        },
        ["nothing could be pressed"] = _ => Time.Scale = 0,
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Places))]
    public void Random_play_breaks_nothing(string place) => Haunts.Enter(place, seed: 1).Play(seconds: 30);

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void The_monkey_sees_a_fault(string fault)
    {
        var game = GameSession.Open("LevelData/Level1");
        var faulty = true;
        var monkey = new Monkey(game, seed: 1)
        {
            Keeper = () =>
            {
                if (faulty) Faults[fault](game);
                faulty = fault == "nothing could be pressed";
            },
        };

        // The type of the exception is not enough: the message must name this fault, or some other
        // failure could pass for it.
        var seen = Assert.Throws<PlaytestException>(() => monkey.Play(seconds: 30));
        Assert.Contains(fault, seen.Message);
    }
}
