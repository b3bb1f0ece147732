namespace Trickbox.Tests;

public class MonkeyTests
{
    public static TheoryData<string> Places => [.. MonkeyVerb.Everywhere];

    [Theory]
    [MemberData(nameof(Places))]
    public void Random_play_breaks_nothing(string place) => Haunts.Enter(place, seed: 1).Play(seconds: 30);
}
