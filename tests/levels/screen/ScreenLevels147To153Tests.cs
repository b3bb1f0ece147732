/*
 * Checks levels 147 to 153 where input comes at an awkward moment: during an animation, twice
 * over, in the wrong order or with a second finger down. Sessions are driven through game.Player,
 * while game.Script gives access to the level's own state for the assertions. Several tests wait
 * on a condition instead of a fixed time, since the next action is only meaningful once a deal, a
 * fry or an escape has finished. Where chance decides the layout, the test derives its targets
 * from the live state or repeats over several seeds.
 */
namespace Trickbox.Tests;

public class ScreenLevels147To153Tests
{
    [Fact]
    public void A_wrong_letter_empties_the_whole_box_and_keys_are_ignored_until_it_has()
    {
        var game = GameSession.Open("LevelData/Level147");
        var box = game.Script<Level147.WordBox>();
        // The box wants MOM, so W is wrong in the second slot. The O comes while the box is still
        // waiting to empty and must not reach the third slot.
        game.Player.Click("M");
        game.Player.Click("W");
        game.Player.Click("O");
        Assert.Equal(["M", "W", ""], box.letters.Select(slot => slot.Text));
        game.Player.Wait(0.4f);
        Assert.Equal(["", "", ""], box.letters.Select(slot => slot.Text));
        Assert.Equal(0, box.currentLetterIndex);

        foreach (var letter in "MOM") game.Player.Click($"{letter}");
        Assert.True(box.isFinished);
        // Finishing a word also releases the box, so the next one has to be chosen before typing.
        Assert.Null(game.Script<Level147.GamePlay>().curChoosedWordBox);

        // With no box chosen, the keys type nowhere.
        game.Player.Click("W");
        Assert.All(game.Level!.GetAllInChildren<Level147.WordBox>(), word => Assert.NotEqual("W", word.letters[0].Text));
        Assert.False(game.WinsWithin(3));
    }

    [Fact]
    public void The_pumpkin_cracks_only_at_the_third_tap_and_the_pad_keeps_a_wrong_count()
    {
        var game = GameSession.Open("LevelData/Level150");
        var pumpkin = game.Player.Find("pumpkin");
        game.Player.Click("pumpkin");
        game.Player.Click("pumpkin");
        game.Player.Wait(1);
        // After two taps the pumpkin must be whole. The count is kept while the pad is used, so
        // the single tap at the end is the third.
        Assert.True(pumpkin.Require<Sprite>().Enabled);
        Assert.False(game.Player.Sees("(crack)"));

        // The display cannot go below 0, so the Up that follows shows 1 and not 0.
        game.Player.Click("Down");
        Assert.Equal("0", game.Player.Read("display"));
        game.Player.Click("Up");
        game.Player.Click("OK");
        game.Player.Wait(1.6f);
        Assert.Equal(Verdict.Open, game.Verdict);
        // A wrong answer neither loses nor clears the pad; the player goes on from the number
        // entered.
        Assert.Equal("1", game.Player.Read("display"));

        game.Player.Click("pumpkin");
        Assert.True(game.Player.Sees("(crack)"));
        game.Player.WaitUntil(() => !pumpkin.IsAlive, "the halves to fall away");
    }

    [Fact]
    public void A_wrong_pair_of_portraits_can_be_picked_again_and_the_trainers_give_the_fake_ghost_away()
    {
        var game = GameSession.Open("LevelData/Level152");
        var play = game.Script<Level152.GamePlay>();
        // Two cells that are both outside the twin pair, held in a list so that the clicks and the
        // later checks concern the same ones.
        var odd = game.Level!.GetAllInChildren<Level152.Cell>().Where(cell => cell != play.twinCell1 && cell != play.twinCell2)
            .Take(2).ToList();
        foreach (var cell in odd) game.Player.Click(cell.Node);
        Assert.All(odd, cell => Assert.True(cell.isChoosed));
        game.Player.Wait(1.6f);
        Assert.All(odd, cell => Assert.False(cell.isChoosed));
        // The first choice has to be cleared too, or the next click would be paired with a stale
        // cell.
        Assert.Null(play.choosedCell1);

        // One right cell with one wrong cell must not pass as the pair.
        game.Player.Click(odd[1].Node);
        game.Player.Click(play.twinCell1.Node);
        game.Player.Wait(1.6f);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Click("trainers");
        game.WaitForWin();
    }

    [Fact]
    public void The_hint_leaves_only_the_four_leaf_clovers_and_the_answer_as_it_was()
    {
        // The number of four-leaf clovers is random, so several fields are tried. It must lie from
        // 1 to half of all the leaves, both ends included.
        foreach (var seed in new[] { 1, 2, 3, 4, 5 })
        {
            var game = GameSession.Open("LevelData/Level153", seed);
            var field = game.Script<Level153.BornLeaf>();
            Assert.InRange(field.randLeaf4, 1, field.numLeafs / 2);
            var answer = field.randLeaf4;
            // Raises the hint event from inside the game's own loop, as play would, and not from
            // the test's code.
            game.World.Post(() => MainController.Instance!.onHintUsed.NotifyAll());
            game.Player.Wait(0.8f);

            var left = game.Player.FindAll("clover");
            Assert.Equal(answer, left.Count);
            Assert.All(left, clover => Assert.True(clover.Require<Sprite>().Art!.Shows("four")));
            // The hint may remove leaves, but it must not redraw the number the player has to
            // give.
            Assert.Equal(answer, field.randLeaf4);
        }
    }

    [Fact]
    public void Turning_back_early_lets_the_sweets_inside_fall_again_while_those_out_stay_up()
    {
        var game = GameSession.Open("LevelData/Level149");
        var pumpkin = game.Script<Level149.CheckTurnUp>();
        // A copy, because the script takes sweets out of bodies as they escape. The difference
        // between the two lists gives those already out.
        var all = pumpkin.bodies.ToList();
        game.Player.Wait(0.8f);
        game.Player.KeyDown(Key.Up);
        // Stops at the first escape, so that there are sweets both inside and outside when the key
        // is released.
        game.Player.WaitUntil(() => pumpkin.bodies.Count < all.Count, "a sweet to get out");
        game.Player.KeyUp(Key.Up);
        // Lets the script notice the released key before gravity is read: 2 pulls the sweets
        // inside down again, -1 keeps the escaped ones rising.
        game.Player.Step();

        Assert.NotEmpty(pumpkin.bodies);
        Assert.All(pumpkin.bodies, body => Assert.Equal(2, body.GravityScale));
        Assert.All(all.Except(pumpkin.bodies), body => Assert.Equal(-1, body.GravityScale));
        Assert.False(pumpkin.isUpAll);

        game.Player.KeyDown(Key.Up);
        game.Player.WaitUntil(() => pumpkin.isUpAll, "the last sweet to get out");
        game.Player.KeyUp(Key.Up);
        game.WaitForWin();
        // After the win every sweet falls, including those that had been floating.
        Assert.All(all, body => Assert.Equal(3, body.GravityScale, 3));
    }

    [Fact]
    public void The_phone_turned_over_splits_nothing_before_the_pairs_are_found_and_taps_wait_after_a_try()
    {
        var game = GameSession.Open("LevelData/Level151");
        var cards = game.Script<Level151.Cards>();
        // Waits for the dealing animation to end, so the turn below is refused for want of pairs
        // and not because cards are still moving.
        game.Player.WaitUntil(() => !Tweens.IsTweening(cards.Node), "the deal");
        game.Player.Hold(Key.Up, 0.5f);
        Assert.False(cards.isTurnDown);

        var all = game.Level!.GetAllInChildren<Level151.Card>().ToList();
        // The ids decide what matches, so the second card is chosen by a different id and the try
        // is certain to fail.
        var (first, other) = (all[0], all.First(card => card != all[0] && card.id != all[0].id));
        game.Player.Click(first.Node);
        game.Player.Hold(Key.Up, 0.5f);
        Assert.False(cards.isTurnDown);

        game.Player.Click(other.Node);
        // At a point, not at the card, as an impatient player would: the blocker takes it.
        game.Player.Click(game.Player.Where(all.First(card => card != first && card != other).Node));
        // The third tap must not be counted as the start of a new try.
        Assert.Equal(0, cards.countClick);
        game.Player.Wait(0.6f);
        Assert.All([first, other], card => Assert.False(card.Face.Enabled));
        // A failed try leaves this at 4, while both faces are hidden again.
        Assert.Equal(4, cards.nums_ok);
    }

    [Fact]
    public void The_pan_fries_once_though_the_tap_and_the_cracking_both_start_it_and_the_box_egg_stays_put()
    {
        var game = GameSession.Open("LevelData/Level148");
        game.Player.Wait(0.3f);
        // With no egg laid yet, a tap on the pan only brings up the hint.
        game.Player.Click("cooking place");
        Assert.True(game.Player.Sees("(hint)"));

        // The egg in the box that copies come from is no copy: a touch leaves it where it is.
        var original = game.Script<Level148.Eggs>().eggNeedCl;
        var place = game.Player.Find("cooking place").Require<Collider>();
        // Calls the trigger handler directly, as if the original had touched the pan. Were it
        // treated as a copy, it would leave the box and no more eggs could be taken from it.
        game.World.Post(() => original.Require<Level148.Egg>().OnTriggerEnter(place));
        game.Player.Step();
        Assert.Equal("egg box", original.Parent!.Name);

        game.Player.Press("egg box");
        game.Player.MoveTo("cooking place");
        game.Player.Release();
        game.Player.Click("cooking place");
        Assert.True(game.Player.Sees("(cracking)"));
        // A second tap while the egg is cracking. Both the tap and the end of the cracking can
        // start the frying.
        game.Player.Click("cooking place");
        game.Player.WaitUntil(() => !game.Player.Sees("cooking place"), "the egg to fry");
        game.Player.Wait(1);

        var omelet = game.Script<Level148.Omelet>();
        // Frying twice would leave two movable eggs in the pan.
        Assert.Single(omelet.Node.GetAllInChildren<MoveObjectt>());
        Assert.False(game.Player.Sees("(raw)"));
        game.CheckLog();
    }

    [Fact]
    public void A_second_finger_keeps_the_box_shut_and_the_pan_answers_only_once_the_egg_is_off_it()
    {
        var game = GameSession.Open("LevelData/Level148");
        var box = game.Script<Level148.Eggs>();
        game.Player.Wait(0.3f);
        // A finger resting on an empty spot. With it down, clicking the box must create no egg.
        game.Player.Pin((250, 300));
        game.Player.Click("egg box");
        Assert.Null(box.egg);
        // Lifts the pinned finger and gives the game a step to notice, so that the press below is
        // a single touch.
        game.Player.RightClick();
        game.Player.Step();

        game.Player.Press("egg box");
        game.Player.MoveTo("cooking place");
        game.Player.Release();
        game.Player.Click("cooking place");
        game.Player.WaitUntil(() => !game.Player.Sees("cooking place"), "the egg to fry");
        game.Player.Wait(0.3f);
        game.Player.DragBy("egg in the pan", (20, 10));
        // A point 130 to the right of the pan's centre, away from the egg. The same point is
        // clicked twice: the egg has only shifted by (20, 10) the first time and is on the plate
        // the second, so only its place explains the different result.
        var handle = game.Player.Where("pan") + (130, 0);
        game.Player.Click(handle);
        game.Player.Wait(1.5f);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Drag("egg in the pan", onto: "plate");
        game.Player.Click(handle);
        game.WaitForWin();
    }
}

